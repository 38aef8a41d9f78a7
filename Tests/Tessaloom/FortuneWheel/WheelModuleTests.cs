/*
 * Plays the fortune wheel demo from flick to payout, and checks its tickets and its menu button.
 * AtTheWheel builds the demo and fixes the threshold, top speed and delay that the expected
 * figures rest on. The flick test listens to the wheel's events while it steps the stage, and its
 * handlers share the running seconds counter to time them. Payment is checked both in memory and
 * in the preference file.
 */
using System.Text.Json.Nodes;
using Engine.Storage;
using Tessaloom.FortuneWheel;
using Tessaloom.FortuneWheel.Demo;
using Tessaloom.Templates.Core;

namespace Tests.Framework.Wheel;

public class WheelModuleTests
{
    private const float REACH = 300;

    /// <summary>
    /// Looked up on each use, so it belongs to the stage of the running test.
    /// </summary>
    private static FortuneWheel Wheel => World.Find<FortuneWheel>()!;

    private static TicketManager Tickets => World.Find<TicketManager>()!;

    [Scenario]
    [InlineData(35, 20, true)]
    [InlineData(3, 3, false)]
    public void A_flick_past_the_threshold_keeps_its_speed_then_slows_down_and_pays_once_to_the_disk(
        float sweep, float turned, bool spins)
    {
        using var stage = AtTheWheel();
        var turns = new List<float>();
        double freed = double.NaN, stopped = double.NaN, seconds = 0;
        Wheel.OnWheelRotating += turns.Add;
        Wheel.OnWheelFreeWheeling += () => freed = seconds;
        // A second stop turns the time into infinity, which fails the range check below; this is
        // how stopping twice is caught.
        Wheel.OnWheelStopped += () => stopped = double.IsNaN(stopped) ? seconds : double.PositiveInfinity;
        int coins = BaseData.Instance.Coins;

        stage.TapWhenReady("Spin");
        var centre = Wheel.Transform.Position.WithoutZ();
        stage.Press(centre.X + REACH, centre.Y);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(sweep));
        // Moves along a circle round the centre by the sweep angle. A sweep of 35 degrees is
        // capped at 20, and one of 3 stays below the threshold of 4.
        stage.MoveBy(REACH * cos - REACH, REACH * sin);
        Assert.Equal(turned, turns.Single(), 0.01f);
        stage.Release();
        turns.Clear();
        string? onDiskAsPaid = null;
        for (; seconds < 15; seconds += 1 / stage.FramesPerSecond)
        {
            stage.Step();
            // Reads the file in the very step in which the coins change, so a save that came later
            // would be missed and fail the test.
            if (onDiskAsPaid is null && BaseData.Instance.Coins != coins)
                onDiskAsPaid = OnDisk();
        }

        if (!spins)
        {
            Assert.True(double.IsNaN(freed) && double.IsNaN(stopped));
            Assert.Equal(coins, BaseData.Instance.Coins);
            return;
        }

        // 20 speed units are 3600 degrees a second, kept for 1.5 s, then lost at 2 units a second.
        Assert.Equal(3600, turns.Take((int)stage.FramesPerSecond).Sum(), 60f);
        Assert.Equal(3600 * 1.5f + 3600 / 2 * 10, turns.Sum(), 120f);
        // The motion lasts 1.5 + 20 / 2 = 11.5 s; the stop is reported a second after that.
        Assert.InRange(stopped - freed, 12.45, 12.55);
        Assert.Contains(BaseData.Instance.Coins - coins, Wheel.Slots.Select(slot =>
            ((CurrencyBaseWheelSlot)slot.baseWheelSlotAsset).Quantity));
        // The record is XML text held as a string inside the JSON preference file.
        Assert.Contains($"<Coins>{BaseData.Instance.Coins}</Coins>", onDiskAsPaid);
    }

    /// <summary>The player's record as the file holds it.</summary>
    private static string OnDisk() => (string)JsonNode.Parse(
        File.ReadAllText(Path.Combine(Sandbox.DataFolder, PreferenceFile.NAME)))![Save.KEYNAME]!;

    [Scenario]
    [InlineData(2, 3, 1, 3, "4")]
    [InlineData(0, 2, 0, 1, "1")]
    [InlineData(0, 0, 0, 0, "0")]
    [InlineData(-3, -1, 0, 0, "0")]
    public void A_spin_takes_a_free_ticket_first_and_is_never_refused(
        int free, int rewarded, int freeLeft, int rewardedLeft, string shown)
    {
        using var stage = AtTheWheel();
        int updates = 0;
        Tickets.OnSpinNumberUpdated += () => updates++;
        Tickets.SetFreeSpinsCount(free);
        Tickets.SetRewardedSpinsCount(rewarded);
        Assert.Equal(2, updates);

        var activated = false;
        Wheel.OnWheelActivated += () => activated = true;
        Wheel.ActivateWheel();
        stage.Step();

        Assert.True(activated);
        Assert.Equal(
            (freeLeft, rewardedLeft, shown), (Tickets.FreeSpins, Tickets.RewardedSpins, stage.Text("Tickets")));
        // Two updates come from the setters, and a third only if a ticket was there to take.
        Assert.Equal(free + rewarded > 0 ? 3 : 2, updates);
    }

    [Scenario]
    public void The_menu_button_shows_in_the_menu_only()
    {
        var button = new SceneObject("Wheel button");
        var game = new AnyState();
        using var stage = Stage.With(new("Game", game), new("Menu", new FortuneWheelMenuButton { m_Button = button }),
            button);

        // MENU comes again at the end, to show the button returning after it was hidden.
        foreach (var state in Enum.GetValues<State>().Append(State.MENU))
        {
            game.Enter(state);
            Assert.Equal(state == State.MENU, button.Active);
        }
    }

    private static Stage AtTheWheel()
    {
        var stage = Stage.With(WheelDemo.Build());
        var wheel = World.Find<FortuneWheel>()!;
        (wheel.m_ForceThreshold, wheel.m_MaximumRotationForce, wheel.m_TimeBeforeSlowDown) = (4, 20, 1.5f);
        stage.Step();
        return stage;
    }

    /// <summary>
    /// Opens the protected ChangeState to the test.
    /// </summary>
    private sealed class AnyState : BaseGameManager
    {
        public void Enter(State state) => ChangeState(state);
    }
}
