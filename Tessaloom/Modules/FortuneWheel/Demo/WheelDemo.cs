/*
 * Builds the demo scene of a prize wheel that is spun with tickets. Build gets the finished screen
 * from Screen and sets it beside the sound, data, controls and game managers. Screen first makes
 * the wheel, tick, tickets and container, because the elements laid out after them refer to them,
 * and last ties the events of wheel and tickets to the button and the prompt. Slice and Knob are
 * templates that the wheel is given for its parts.
 */
using Demos;
using Engine.Input;
using Engine.UI;
using Tessaloom.Audio.Demo;
using Tessaloom.Templates.Core;
using Tessaloom.Templates.Demo;
using Tessaloom.TweenPlayers;

namespace Tessaloom.FortuneWheel.Demo;

/// <summary>A wheel of coin prizes, which go into the purse that the shop demo spends from.</summary>
public static class WheelDemo
{
    private const float RADIUS = 420;
    private const int SPINS = 3;

    /// <summary>
    /// ConvertAll keeps this order, so it is also the order of the wheel's slots, one slice for
    /// each entry.
    /// </summary>
    private static readonly (int Coins, Color Color)[] Prizes =
    [
        (50, Palette.Blue), (200, Palette.Pink), (25, Palette.Teal),
        (100, Palette.Orange), (500, Palette.Red), (75, Palette.Green),
    ];

    /// <summary>
    /// Each spawn runs this again and gets its own wedge and slot. The wedge is both a component of
    /// the slice and the slot's background, and the Part calls fill the slot's icon and quantity
    /// while the element is being built.
    /// </summary>
    private static readonly Template<FortuneWheelSlot> Slice = new(() =>
    {
        var wedge = new Image(Skins.Disc) { FillDirection = FillDirection.Clockwise };
        var slot = new FortuneWheelSlot { m_BackgroundImage = wedge };
        return Ui.Element("Slice", 2 * RADIUS, 2 * RADIUS, slot, wedge,
            Ui.Icon(null, 120).At(Anchor.Center, y: RADIUS * 0.5f).Part(out slot.m_Icon),
            Ui.Label("", 84).Sized(240, 100).At(Anchor.Center, y: RADIUS * 0.78f).Part(out slot.m_Quantity));
    });

    private static readonly Template Knob = new(() => Ui.Image(Skins.Knob).Sized(56).At(Anchor.Center, y: RADIUS));

    private static readonly Picture Needle = new(100, 150, painter =>
        painter.Sticker(Figure.Svg("M14 14 L86 14 L50 134 Z"), Palette.Yellow));

    public static SceneObject[] Build()
    {
        // Comes first because DemoInterfaceManager needs the CanvasFortuneWheel that sits on this
        // screen.
        var screen = Screen();
        return
        [
            DemoSounds.Manager(),
            new SceneObject("Managers", new ControlsManager(), new DemoDataManager(), new MenuOnly()),
            new SceneObject("Interface",
                new DemoInterfaceManager { m_CanvasFortuneWheel = screen.Get<CanvasFortuneWheel>() }, screen),
            DemoFrame.Hints("Space: use a ticket", "Drag: flick", "R: refill"),
        ];
    }

    private static SceneObject Screen()
    {
        var tick = new Tick { m_HitSoundEvent = (int)DEMO_AudioEvents.Coin };
        // Wheel and tick refer to each other, so the tick is made first, and this one statement
        // gives it to the wheel and the wheel to it.
        var wheel = tick.m_Wheel = new FortuneWheel
        {
            m_WheelSlotToInstantiate = Slice,
            m_Knob = Knob,
            m_Tick = tick,
            m_Slots = Array.ConvertAll(Prizes, prize => new WheelSlotData(
                new CurrencyBaseWheelSlot { Quantity = prize.Coins, Image = Icons.Coin }, prize.Color)),
            m_ForceThreshold = 2,
            m_MaximumRotationForce = 6,
            m_TimeBeforeSlowDown = 0.8f,
        };
        var tickets = new TicketManager { m_Wheel = wheel, m_FreeSpins = SPINS, m_RewardedSpins = 0 };
        // The two tweens mirror each other: the first goes from 1 to 1.08 and the second from 1.08
        // back to 1, so the wheel ends at its own size.
        var container = new FortuneWheelContainer
        {
            m_FortuneWheel = wheel,
            m_StartTweener = Resize(1, 1.08f),
            m_StopTweener = Resize(1.08f, 1),
        };
        // Arguments are evaluated from first to last, and some of them fill variables on the way:
        // left must be set by the ticket counter before FortuneWheelSpinCounter takes it. With a
        // radius of 420 the slices are 840 across, the yellow disc 880 and the ink disc 904, which
        // leaves a yellow rim of 20 and an ink edge of 12.
        var screen = Ui.Screen("Wheel screen", new CanvasFortuneWheel(), tickets, container,
            new FortuneWheelControlsManager { m_Wheel = wheel },
            Ui.Backdrop(Palette.Purple, Palette.Night),
            DemoParts.Rays(1800, Palette.Yellow with { A = 0.5f }).Adjust<Image>(rays => rays.Enabled = false)
                .With(new FortuneWheelGodRays { m_FortuneWheel = wheel }),
            Ui.Element("Wheel", 0, 0, container.m_StartTweener, container.m_StopTweener,
                Ui.Image(Skins.Disc, Palette.Ink).Sized(2 * RADIUS + 64),
                Ui.Image(Skins.Disc, Palette.Yellow).Sized(2 * RADIUS + 40),
                Ui.Element("Slices", 0, 0, wheel),
                Ui.Image(Skins.Knob).Sized(150),
                Ui.Image(Needle).Pivoted(new(0.5f, 0.8f)).At(Anchor.Center, y: RADIUS + 64).With(tick)),
            container.m_Title = Ui.Title("Try your luck", 96).At(Anchor.Top, y: -375),
            container.m_RewardedButton = Ui.Button("Spin", Palette.Green, container.ActivateWheel, Icons.Ticket)
                .Sized(560, 180).At(Anchor.Bottom, -110, 300).OrKey(Key.Space).Part(out Button spin),
            container.m_CloseButton = Ui.IconButton("Refill", Icons.Retry, Palette.Blue, Refill)
                .Sized(180).At(Anchor.Bottom, 300, 300).OrKey(Key.R),
            Ui.Label("Flick the wheel!", 80).At(Anchor.Bottom, y: 300).Inactive().As(out var prompt),
            Ui.Counter(Icons.Ticket).Named("Tickets").Sized(200, 88).At(Anchor.TopRight, -150, -250)
                .Part(out Label left),
            new FortuneWheelSpinCounter { m_TicketManager = tickets, m_Text = left },
            Purse.Build());

        // The handlers use spin and prompt, which are set only once the tree above is built. At 0
        // free spins the button is disabled, and an update with more than 0 enables it again.
        tickets.OnSpinNumberUpdated += () => spin.Interactable = tickets.FreeSpins > 0;
        // The prompt starts inactive and shows from the wheel's activation until it runs freely.
        wheel.OnWheelActivated += () => prompt.Active = true;
        wheel.OnWheelFreeWheeling += () => prompt.Active = false;
        return screen;

        void Refill() => tickets.SetFreeSpinsCount(SPINS);
    }

    /// <summary>
    /// Start and end are both given, so the tween doesn't depend on the element's present scale.
    /// Two of these sit on the same element, so neither may start by itself.
    /// </summary>
    private static TweenPlayer Resize(float from, float to) => new()
    {
        m_AutoStart = TweenPlayer.StartBehaviour.Manual,
        m_AnimationType = TweenPlayer.Type.Scale,
        m_SpecifyStartEndValues = true,
        m_StartVector = new(from),
        m_Axis = new(to),
        m_Duration = 0.25f,
    };

    private sealed class MenuOnly : BaseGameManager
    {
        protected override void OnFirstFrame() => InMenu();
    }
}
