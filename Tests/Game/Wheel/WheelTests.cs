/*
 * Plays the fortune wheel as a player would, with taps and drags in a running game, and checks
 * what it pays, saves and draws. AtTheWheel opens a saved game on the wheel's screen, and the
 * scenario that asked for the game disposes it. A spin takes two steps in order: a tap that starts
 * it, then a flick, which Spin drags and waits out. The colour scenario never spins: it passes a
 * slice's colours through Drawn, then measures them with HueSaturationValue and Contrast.
 */
using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.FortuneWheel;
using Tessaloom.Widgets;

namespace Tests.Gameplay;

public class WheelTests
{
    /// <summary>
    /// Looked up again at each read, so the same expression serves the game before the restart and
    /// the one after it.
    /// </summary>
    private static Material HandsNow => World.Find<HandColor>()!.Get<MeshRenderer>().Material!;

    private static FortuneWheel Wheel => World.Find<FortuneWheel>()!;

    [Scenario]
    public void A_spin_recolours_the_hands_for_good_and_a_weak_flick_only_brings_a_hint()
    {
        // The static lambda can capture nothing of this method, and the checks after it rely on
        // what this first game saved.
        Sandbox.Launch(static () =>
        {
            using var game = AtTheWheel();
            game.Tap("FREE SPIN");
            // A drag of 40 pixels has to leave the colour at 0 and the spin still open: the flick
            // of 400 below follows with no second tap.
            game.Drag(new Vector2(500, 1330), new Vector2(40, 0));
            game.Run(3);
            Assert.True(game.Sees("Hint") && Data.Instance.HandMaterialIndex == 0);

            Spin(game, 400);
            Assert.True(game.Shows("New hand color unlocked!"));
            Assert.NotSame(Hands.Materials[0], HandsNow);
            Assert.Equal("4", game.Text("Spins"));
        });

        using var restarted = Play.Resumed();
        Assert.NotEqual(0, Data.Instance.HandMaterialIndex);
        Assert.Same(Hands.Materials[Data.Instance.HandMaterialIndex], HandsNow);
    }

    [Scenario]
    public void The_prize_is_the_slice_that_the_tip_of_the_tick_is_over_or_the_one_that_was_forced()
    {
        using var game = AtTheWheel();
        // Enough for the 40 spins of the loop, which taps the free button each time.
        World.Find<TicketManager>()!.SetFreeSpinsCount(99);
        for (int spin = 0; spin < 40; spin++)
        {
            // Spins 37, 38 and 39 force slots 1, 2 and 3; those before them land where the flick
            // takes them.
            if (spin >= 37)
                Wheel.Cheat(spin - 36);
            game.Tap("FREE SPIN");
            // Even spins go right and odd ones left, each 4 pixels longer than the last: 150,
            // -154, 158 and so on to -306.
            Spin(game, (spin % 2 == 0 ? 1 : -1) * (150 + spin * 4));

            // A slice runs clockwise from its own up.
            var tip = Wheel.m_Tick.Transform.PointToWorld(new(0, -100, 0));
            // With X given before Y, the angle is 0 at the slice's up and grows clockwise: a tip
            // at (1, 0) lies at 90 degrees. A slice owns the angles from 0 up to but not including
            // 360 / 7, about 51.4, so that neighbours share no edge. Single throws unless exactly
            // one slice claims the tip.
            var under = Wheel.Slots.Single(slot => slot.Slot!.Transform.PointToLocal(tip) is var at
                && Scalar.Wrap(MathF.Atan2(at.X, at.Y) * Scalar.DEGREES_PER_RADIAN, 360) < 360f / 7);
            Assert.Equal(((FortuneWheelRewardHand)under.baseWheelSlotAsset).m_HandMaterialIndex,
                Data.Instance.HandMaterialIndex);
            Assert.True(spin < 37 || under == Wheel.Slots[spin - 36]);
        }
    }

    [Scenario]
    public void After_the_free_spin_a_whole_video_buys_one_until_none_are_left()
    {
        using var game = AtTheWheel();
        World.Find<TicketManager>()!.SetRewardedSpinsCount(1);
        game.Tap("FREE SPIN");
        Spin(game, 400);

        game.TapWhenReady("Video spin");
        game.Run(1);
        // Closing the video after a second must not use up the one rewarded spin; only the reward
        // button further down does.
        game.TapWhenReady("CloseButton");
        Assert.Equal("1", game.Text("Spins"));

        game.TapWhenReady("Video spin");
        game.TapWhenReady("RewardButton");
        Spin(game, -400);
        Assert.True(game.Shows("NO SPINS LEFT"));
    }

    [Scenario]
    public void Each_slice_shows_the_hand_it_pays_and_the_prize_s_message_never_covers_the_spin_button()
    {
        using var game = AtTheWheel();
        // The middle of a slice's hand is on its glove, whose colour is nearer that hand's than any other's.
        foreach (var (prize, _, slice) in Wheel.Slots)
        {
            var middle = slice!.m_Icon.RectTransform.ScreenPoint(new(0.5f));
            var seen = game.ColorAt(middle.X, middle.Y);
            // Picks the index of the hand colour with the smallest distance to the pixel, so
            // shading on the glove does no harm while its own colour stays the nearest.
            int nearest = Enumerable.Range(0, Hands.Colors.Count)
                .MinBy(hand => Vector4.Distance(Hands.Colors[hand].ToVector(), seen.ToVector()));
            Assert.Equal(((FortuneWheelRewardHand)prize).m_HandMaterialIndex, nearest);
        }

        var card = World.Find<CanvasBannerMessage>()!.FindInChildren<Image>()!;
        var buttons = World.Find<WheelSpinButtons>()!.RectTransform;
        game.Tap("FREE SPIN");
        // The same flick as Spin(game, 400), made here because Spin would run past the very frames
        // that the loop has to look at.
        game.Drag(new Vector2(340, 1330), new Vector2(400, 0), frames: 10);
        bool shown = false;
        for (int frame = 0; frame < 12 * game.FramesPerSecond; frame++)
        {
            game.Step();
            shown |= game.Shows("New hand color unlocked!");
            // Overlap counts only in frames where the card is at least partly opaque and the
            // buttons are on screen.
            if (card.Alpha > 0 && game.Sees("Spin buttons"))
                Assert.False(Stage.Overlap(card.RectTransform, buttons), $"The message covers the spin button at {frame}.");
        }

        // Without the check on shown, a message that never appeared would pass the loop unnoticed.
        Assert.True(shown && game.CanTap("Video spin"));
    }

    // Hues in degrees, from red round through yellow; a range may run over 0. A name is read on its ground by the eye
    // that the web's guidelines for text have in mind: at 4.5 to 1 or better.
    [Scenario]
    [InlineData("PEACH", 10, 50, 0.2, 0.6, 0.9)]
    [InlineData("RED", 345, 10, 0.6, 1, 0.8)]
    [InlineData("ORANGE", 18, 40, 0.75, 1, 0.8)]
    [InlineData("GOLD", 40, 62, 0.75, 1, 0.8)]
    [InlineData("GREEN", 90, 140, 0.5, 1, 0.7)]
    [InlineData("BLUE", 190, 225, 0.6, 1, 0.8)]
    [InlineData("VIOLET", 255, 292, 0.3, 1, 0.8)]
    [InlineData("PINK", 300, 345, 0.45, 1, 0.8)]
    public void Each_slice_reads_as_the_colour_it_names_and_its_name_reads_on_it_dimmed_and_lit(
        string name, float hueFrom, float hueTo, float leastSaturation, float mostSaturation, float leastValue)
    {
        // The colour that the player wears, peach for a new player, is left off the wheel.
        using var game = AtTheWheel(data => data.HandMaterialIndex = name == "PEACH" ? 3 : 0);
        var slice = Wheel.Slots.Single(slot => slot.baseWheelSlotAsset.DisplayText == name).Slot!;
        foreach (bool lit in new[] { false, true })
        {
            slice.SetHighlight(lit);
            var ground = Drawn(slice.m_BackgroundImage.Color);
            var (hue, saturation, value) = HueSaturationValue(ground);
            string seen = $"{(lit ? "Lit" : "Dimmed")}, {name} is drawn as {ground}: hue {hue:0}, saturation "
                + $"{saturation:0.00}, value {value:0.00}";
            // A range that runs over 0 needs either bound, not both: for RED, 345 to 10, hues 350
            // and 5 pass and 180 fails.
            Assert.True(hueFrom < hueTo ? hue >= hueFrom && hue <= hueTo : hue >= hueFrom || hue <= hueTo, seen);
            Assert.True(saturation >= leastSaturation && saturation <= mostSaturation, seen);
            Assert.True(value >= leastValue, seen);

            double contrast = Contrast(Drawn(slice.m_Quantity.Color), ground);
            Assert.True(contrast >= 4.5, $"{seen}; its name contrasts {contrast:0.00} to 1.");
        }
    }

    // The screen holds no more than a whole channel.
    private static Color Drawn(Color color) =>
        new(Math.Min(color.R, 1), Math.Min(color.G, 1), Math.Min(color.B, 1));

    private static (float Hue, float Saturation, float Value) HueSaturationValue(Color color)
    {
        float most = MathF.Max(color.R, MathF.Max(color.G, color.B));
        float range = most - MathF.Min(color.R, MathF.Min(color.G, color.B));
        // The largest channel picks the sector, in units of 60 degrees: (1, 0.5, 0) gives 0.5, so
        // 30 degrees. A grey has no range to divide by and counts as hue 0.
        float hue = range == 0 ? 0
            : most == color.R ? (color.G - color.B) / range
            : most == color.G ? 2 + (color.B - color.R) / range
            : 4 + (color.R - color.G) / range;
        // Red with more blue than green comes out negative, so it is wrapped: (1, 0, 0.5) gives
        // -30, which becomes 330. Black gets saturation 0 rather than a division by zero.
        return (Scalar.Wrap(hue * 60, 360), most == 0 ? 0 : range / most, most);
    }

    // As the web's guidelines for text measure it, from the colours' relative luminance.
    private static double Contrast(Color one, Color other)
    {
        static double Linear(float channel) => channel <= 0.04045
            ? channel / 12.92
            : Math.Pow((channel + 0.055) / 1.055, 2.4);
        static double Luminance(Color color) =>
            0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);
        // Putting the lighter one on top makes the order of the arguments irrelevant and the ratio
        // at least 1: white and black give 1.05 / 0.05, or 21.
        var (light, dark) = (Math.Max(Luminance(one), Luminance(other)), Math.Min(Luminance(one), Luminance(other)));
        return (light + 0.05) / (dark + 0.05);
    }

    /// <summary>
    /// The edit changes the saved data for the game, as where a scenario chooses the hand already
    /// worn.
    /// </summary>
    private static Play AtTheWheel(Action<Data>? edit = null)
    {
        var game = Play.Saved(level: 5, edit: edit);
        game.Tap("Wheel");
        game.Run(0.5);
        return game;
    }

    /// <summary>
    /// The drag is centred on x 540, and its sign gives the direction: 400 runs from 340 to 740,
    /// -400 from 740 to 340. It always takes 10 frames, so more pixels also mean a faster flick.
    /// The spin must have been started by a tap before.
    /// </summary>
    private static void Spin(Play game, float pixels)
    {
        game.Drag(new Vector2(540 - pixels / 2, 1330), new Vector2(pixels, 0), frames: 10);
        // The spin counts as over once the close button can be tapped.
        game.RunUntil(() => game.CanTap("Close"));
        game.Run(0.5);
    }
}
