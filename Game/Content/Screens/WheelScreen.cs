/*
 * Builds the wheel of hand colours and all that surrounds it. Build turns each colour into a
 * prize, gives the wheel every prize but the first, and ties wheel, tick, tickets and container
 * together before the screen is assembled from them. Slice and Knob are templates that the wheel
 * is given to make its parts from, while Wheel draws the rim, hub, pointer and hint round it. The
 * prompt and the spin buttons share one place at the bottom; the prompt follows the wheel's
 * events, and the buttons get the container and the tickets.
 */
using Tessaloom.FortuneWheel;
using Tessaloom.TweenPlayers;
using static brinkwell.VNT.Content.ScreenParts;

namespace brinkwell.VNT.Content;

/// <summary>The fortune wheel, with a slice for each colour of hands.</summary>
internal static class WheelScreen
{
    /// <summary>
    /// Radius of the slices in the screen's units. Rim, knobs, pointer, icons and names are all
    /// placed from it, so the wheel can be resized here.
    /// </summary>
    private const float RADIUS = 420;

    // The banner that names a prize rises from below the spin buttons as they come back: they wait until it has passed.
    private const float PRIZE_MESSAGE_RISES = 0.4f;

    /// <summary>
    /// One slice is a whole disc of which only a wedge is filled, so all slices can lie on the same
    /// centre. The icon stands at 0.7 * 420 = 294 from the middle and the name at 0.44 * 420 = 185,
    /// where the wedge is narrower.
    /// </summary>
    private static readonly Template<FortuneWheelSlot> Slice = new(() => Ui.Element("Slice", 2 * RADIUS, 2 * RADIUS,
        new Image(Skins.Disc) { FillDirection = FillDirection.Clockwise, CatchesPointer = false }.As(out var wedge),
        Ui.Icon(null, 150).At(Anchor.Center, y: RADIUS * 0.7f).Part(out Image icon),
        Ui.Label("", 34, Palette.Ink).Sized(170, 46).At(Anchor.Center, y: RADIUS * 0.44f).Part(out Label text)
            .Adjust<Label>(name => (name.OutlineWidth, name.Drop) = (0, 0)),
        new FortuneWheelSlot { m_BackgroundImage = wedge, m_Icon = icon, m_Quantity = text }));

    /// <summary>
    /// A yellow stud on the rim with a thin line from it to the centre: the line hangs by its top
    /// end and is as long as the radius. The element's own size is zero.
    /// </summary>
    private static readonly Template Knob = new(() => Ui.Element("Knob", 0, 0,
        Ui.Image(null, Palette.Ink).Sized(8, RADIUS).Pivoted(Anchor.Top),
        Ui.Image(Skins.RoundButton(Palette.Yellow)).Sized(54)).At(Anchor.Center, y: RADIUS));

    // In the order of the hands' colours. The tick lights the slice under it by half as much again, so each ground is
    // a full colour on which a dark name reads, lit or not, with the channels that it lacks low enough for the light to
    // keep its hue. Peach is pale: darkened, it turned brown.
    private static readonly (string Name, Color Ground)[] Slices =
    [
        ("PEACH", Color.Hex(0xFF9978)),
        ("RED", Color.Hex(0xFF424D)),
        ("ORANGE", Color.Hex(0xFF6B0D)),
        ("GOLD", Color.Hex(0xFFC21A)),
        ("GREEN", Color.Hex(0x4DC233)),
        ("BLUE", Color.Hex(0x298CFF)),
        ("VIOLET", Color.Hex(0x9973FF)),
        ("PINK", Color.Hex(0xFA549E)),
    ];

    /// <summary>
    /// The disc's middle is at (55, 48) and the tip at (55, 146), measured from the top left.
    /// Wheel's pivot for this picture depends on these numbers.
    /// </summary>
    private static readonly Picture Pointer = new(110, 160, painter => painter
        .Sticker(Figure.Circle(55, 48, 38) + Figure.Svg("M22 66 L88 66 L55 146 Z"), Palette.Red)
        .Fill(Figure.Circle(55, 48, 12), Palette.Paper));

    public static SceneObject Build()
    {
        var screen = new CanvasFortuneWheel();
        // One prize for each hand colour, with its index also picking the entry of Slices. More
        // colours than entries would throw here.
        WheelSlotData[] prizes = [.. Hands.Colors.Select(Prize)];
        var tick = new Tick { m_HitSoundEvent = (int)AudioEvents.OptionButton };
        // Wheel and tick refer to each other: the tick is made first, and the chained assignment
        // gives it the finished wheel. The slice [1..] leaves the first colour off the wheel,
        // while the reward helper below gets the full list. Each prize carries its index in the
        // full list, so leaving one out does not shift the others' materials.
        var wheel = tick.m_Wheel = new FortuneWheel
        {
            m_WheelSlotToInstantiate = Slice,
            m_Knob = Knob,
            m_Tick = tick,
            m_Slots = prizes[1..],
            m_ForceThreshold = 2,
            m_MaximumRotationForce = 6,
            m_TimeBeforeSlowDown = 0.8f,
            m_SlowdownForce = 1.8f,
        };
        var tickets = new TicketManager { m_Wheel = wheel, m_FreeSpins = 1, m_RewardedSpins = 4 };
        // The two tweens are a pair: the first grows the wheel to 1.08 and the second starts from
        // there and returns it to 1. Change both together, or the size will jump.
        var container = new FortuneWheelContainer
        {
            m_FortuneWheel = wheel,
            m_StartTweener = Resize(1, 1.08f),
            m_StopTweener = Resize(1.08f, 1),
            m_Title = Ui.Title("LUCKY HANDS", 124).At(Anchor.Top, y: -290),
            m_CloseButton = CornerButton("Close", Icons.Close, Palette.Red, screen.Close),
        };
        // Set after the container exists, because the buttons keep a reference to it. Despite the
        // field's name this is the whole group: free, video and none left.
        container.m_RewardedButton = SpinButtons(container, tickets);

        return Ui.Screen("Wheel screen", screen, tickets, container,
            new FortuneWheelControlsManager { m_Wheel = wheel },
            new FortuneWheelRewardHelper { m_FortuneWheel = wheel, m_Slots = prizes },
            Ui.Backdrop(Palette.Purple, Palette.Night),
            Rays(1700, Palette.Yellow with { A = 0.5f }).At(Anchor.Center, y: 70)
                .Adjust<Image>(rays => rays.Enabled = false).With(new FortuneWheelGodRays { m_FortuneWheel = wheel }),
            Wheel(wheel, tick).At(Anchor.Center, y: 70).With(container.m_StartTweener, container.m_StopTweener),
            container.m_Title,
            container.m_CloseButton,
            Prompt(wheel).At(Anchor.Bottom, y: 330),
            container.m_RewardedButton.At(Anchor.Bottom, y: 330).PoppingIn(PRIZE_MESSAGE_RISES),
            Ui.Counter(Icons.Ticket).Named("Spins").Sized(200, 88).At(Anchor.Bottom, 400, 500).Part(out Label spins),
            new FortuneWheelSpinCounter { m_TicketManager = tickets, m_Text = spins }).Sorted(FULL_SCREEN);
    }

    // The slice shows the hand that it pays, gloved in its colour and outlined, on a ground of the same colour.
    private static WheelSlotData Prize(Color color, int index) => new(
        new FortuneWheelRewardHand
        {
            m_HandMaterialIndex = index,
            m_DisplayText = Slices[index].Name,
            Image = Icons.GlovedHand(color),
        },
        Slices[index].Ground);

    /// <summary>
    /// Layers from the back: the three discs are 916, 892 and 854 wide and the slices 840, which
    /// leaves rings of 12, 19 and 7 to be seen. The pointer's pivot is 0.7 * 160 = 112 from its
    /// bottom, the middle of its disc, so it rocks about that. It sits at 470 from the centre with
    /// its tip 98 lower, at 372, which is 48 inside the rim and in the way of the knobs.
    /// </summary>
    private static SceneObject Wheel(FortuneWheel wheel, Tick tick)
    {
        // Turns the Hint element, which lies on the wheel's centre, and not the hand itself. The
        // hand is offset within it and so sweeps along an arc, as a finger would that flicks the
        // wheel.
        var flick = ToAndFro(TweenPlayer.Type.Rotate, new(0, 0, 35), new(0, 0, -35), 0.6f);
        flick.m_AutoStart = TweenPlayer.StartBehaviour.Manual;
        var hand = Ui.Icon(Icons.Hand, 200).At(Anchor.Center, -60, -220).Part(out Image hint);
        // Hidden until FortuneWheelTutorialHand, which holds both the image and the tween, shows
        // it.
        hint.Enabled = false;
        return Ui.Element("Fortune wheel", 0, 0,
            new FortuneWheelTutorialHand
            {
                m_Wheel = wheel,
                m_TutorialHand = hint,
                m_HandTweener = flick,
                m_TimeBeforeTutorialAppearance = 1.2f
            },
            Ui.Image(Skins.Disc, Palette.Ink).Sized(2 * RADIUS + 76),
            Ui.Image(Skins.Disc, Palette.Paper).Sized(2 * RADIUS + 52),
            Ui.Image(Skins.Disc, Palette.Ink).Sized(2 * RADIUS + 14),
            Ui.Element("Slices", 0, 0, wheel),
            Ui.Image(Skins.RoundButton(Palette.Yellow)).Sized(170)
                .With(Ui.Icon(Icons.Star, 100).At(Anchor.Center, y: 8)),
            Ui.Image(Pointer).Named("Tick").Pivoted(new(0.5f, 0.7f)).At(Anchor.Center, y: RADIUS + 50).With(tick),
            Ui.Element("Hint", 0, 0, flick, hand));
    }

    /// <summary>
    /// Starts inactive, appears when the wheel is activated and goes once it spins freely.
    /// </summary>
    private static SceneObject Prompt(FortuneWheel wheel)
    {
        var prompt = Ui.Label("Flick the wheel!", 76).Inactive();
        wheel.OnWheelActivated += () => prompt.Active = true;
        wheel.OnWheelFreeWheeling += () => prompt.Active = false;
        return prompt;
    }

    /// <summary>
    /// Puts three buttons of equal size on top of each other and gives each to WheelSpinButtons,
    /// along with the container and tickets.
    /// </summary>
    private static SceneObject SpinButtons(FortuneWheelContainer container, TicketManager tickets)
    {
        var buttons = new WheelSpinButtons { m_Container = container, m_Tickets = tickets };
        return Ui.Element("Spin buttons", 600, 176, buttons,
            Ui.Button("FREE SPIN", Palette.Green).Stretched().Part(out buttons.m_Free),
            VideoButton("Video spin", "SPIN", Palette.Blue, out buttons.m_Rewarded, out _).Stretched(),
            buttons.m_NoneLeft = Ui.Button("NO SPINS LEFT", Palette.Grey).Stretched().Disabled());
    }

    /// <summary>
    /// Borrows Entrance for its springy curve, 0.3 seconds and manual start, and replaces the two
    /// scales. Each call makes a new player, so nothing else is changed.
    /// </summary>
    private static TweenPlayer Resize(float from, float to)
    {
        var resize = Entrance(0.3f);
        (resize.m_StartVector, resize.m_Axis) = (new(from), new(to));
        return resize;
    }
}
