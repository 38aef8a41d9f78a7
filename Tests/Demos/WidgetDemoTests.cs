/*
 * Works the small widget demos by taps, keys and typed text, and checks their labels, colours and
 * positions. Much of it is a matter of time: a scenario looks while an effect is running and again
 * once it should be over, so the waits must match the demos' durations. The haptics scenario reads
 * back the list of requests that the demo shows, newest first.
 */
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using StandIns.Haptics;
using Tessaloom.Haptics.Demo;
using Tessaloom.Pooling;

namespace Tests.DemoTests;

public class WidgetDemoTests
{
    [Scenario]
    public void TheTextCountsToTheTypedNumberAndGoRefusesAnEmptyField()
    {
        using var stage = Stage.OpenDemo("Counting text");
        Assert.Equal("50", stage.Text("Count"));
        stage.Tap("Input field");
        for (int i = 0; i < 4; i++)
            stage.Press(Key.Backspace);
        Assert.False(stage.CanTap("Go"));

        stage.Type("900");
        stage.Tap("Go");
        // Halfway from 50 to 900 is 475, so at an even pace the count is about in the middle here,
        // and the further second is enough to finish it.
        stage.Run(0.75);
        Assert.InRange(int.Parse(stage.Text("Count")), 400, 550);
        stage.Run(1);
        Assert.Equal("900", stage.Text("Count"));
        stage.LeaveDemo();
    }

    [Scenario]
    public void AHeldHitBlinksUntilTheFingerLiftsAnywhereAndDeadStaysUntilReset()
    {
        using var stage = Stage.OpenDemo("Material switcher");
        Color Belly() => stage.ColorAt(540, 1130);
        Assert.True(Belly().B > 0.7f);

        var hit = stage.PointOn("Hit");
        stage.Press(hit.X, hit.Y);
        stage.RunUntil(() => Belly() is { R: > 0.9f, B: < 0.6f }, 0.3);
        // The finger leaves the button before it lifts, and the blinking must stop all the same.
        stage.MoveBy(0, 600);
        stage.Release();
        stage.Run(0.3);
        // A single look could fall between two blinks, so the belly is checked six times, two
        // frames apart.
        for (int i = 0; i < 6; i++, stage.Step(2))
            Assert.True(Belly().B > 0.7f);

        stage.Tap("Dead");
        stage.Run(2);
        Assert.True(Belly().B < 0.6f);
        stage.Press(Key.R);
        Assert.True(Belly().B > 0.7f);
        stage.LeaveDemo();
    }

    [Scenario]
    [InlineData("Hit")]
    [InlineData("Flash")]
    public void AHitOrAFlashOnTheDeadEndsOnTheDeadLookUntilReset(string button)
    {
        using var stage = Stage.OpenDemo("Material switcher");
        Color Belly() => stage.ColorAt(540, 1130);
        // The alive look is blue, and the dead one dark in all three channels. A hit or a flash
        // may match neither, so the loop below asks only that the alive look never shows.
        bool IsAlive() => Belly() is { B: > 0.7f, R: < 0.6f };
        bool IsDead() => Belly() is { R: < 0.6f, G: < 0.6f, B: < 0.6f };
        stage.Tap("Dead");
        stage.Run(0.2);
        Assert.True(IsDead());

        var held = stage.PointOn(button);
        stage.Press(held.X, held.Y);
        stage.RunUntil(() => !IsDead(), 0.3);
        for (int frames = 0; frames < 60; frames++, stage.Step())
            Assert.False(IsAlive(), $"{Belly()} after {frames} frames");
        stage.Release();
        stage.Run(0.6);
        Assert.True(IsDead());

        stage.Tap("Reset");
        Assert.True(IsAlive());
        stage.LeaveDemo();
    }

    [Scenario]
    public void TheCameraAndTheObjectShakeAndComeToRest()
    {
        using var stage = Stage.OpenDemo("Shaker");
        var mascot = World.Roots.ToArray().Single(root => root.Name == "Mascot").Transform;
        stage.Tap("Camera");
        // Enter shakes the object while the camera is still shaking, so both are seen off their
        // places together.
        stage.Press(Key.Enter);
        Assert.NotEqual(Vector2.Zero, Camera.Main!.Skew);
        Assert.NotEqual(Vector3.Zero, mascot.Position);

        stage.Run(0.6);
        Assert.Equal(Vector2.Zero, Camera.Main.Skew);
        Near.Equal(Vector3.Zero, mascot.Position);
        stage.LeaveDemo();
    }

    [Scenario]
    public void OverlappingBurstsAddUpExactly()
    {
        using var stage = Stage.OpenDemo("Sprite burst");
        stage.Tap("5000");
        // The second burst starts before the first has paid anything, and adds 250 to its 5000.
        stage.Press(Key.Digit2);
        Assert.Equal("0", stage.Text("Money"));
        stage.Run(2);
        Assert.Equal("5250", stage.Text("Money"));
        stage.LeaveDemo();
    }

    [Scenario]
    public void ToysTakenTogetherStandApart()
    {
        using var stage = Stage.OpenDemo("Pools");
        for (int i = 0; i < 10; i++)
            stage.Press(Key.Space);

        // The button that hands out toys is called "Toy" as well; leaving out RectTransform keeps
        // only those in the world.
        var toys = World.FindAll<Transform>().Where(part => part.SceneObject.Name == "Toy" && part is not RectTransform)
            .Select(toy => toy.Position).ToList();
        Assert.Equal(10, toys.Count);
        // Skipping the first i + 1 toys compares each pair once, 45 pairs for ten toys, and never
        // a toy with itself at distance zero.
        float nearest = toys.SelectMany((toy, i) => toys.Skip(i + 1).Select(other => Vector3.Distance(toy, other)))
            .Min();
        Assert.True(nearest >= 2.2f, $"two toys {nearest} apart");
        stage.LeaveDemo();
    }

    [Scenario]
    public void BothPoolsLendAndGetTheirCopiesBack()
    {
        using var stage = Stage.OpenDemo("Pools");
        stage.Press(Key.Space);
        stage.Tap("Toy");
        stage.Press(Key.Enter);
        // Space and the Toy button borrow from one pool and Enter from the other, so the pools
        // hold 12 and 8 copies. Reading text[0] needs every text shown to be non-empty.
        Assert.Equal(["2 in use", "10 free", "1 in use", "7 free"], stage.Texts.Where(text => char.IsDigit(text[0])));

        // The copies go back by themselves within this time.
        stage.Run(2.1);
        Assert.All(World.FindAll<ObjectPool>(), pool => Assert.Equal(pool.InitialCount, pool.AvailableCount));
        stage.LeaveDemo();
    }

    [Scenario]
    public void TheHapticsDemoListsWhatTheMotorWasAskedFor()
    {
        using var stage = Stage.OpenDemo("Haptics");
        var labels = World.FindAll<DEMO_HapticsButtonTest>().ConvertAll(button => button.FindInChildren<Label>()!);
        Assert.Equal(
            ["Selection", "Success", "Warning", "Failure", "Light impact", "Medium impact", "Heavy impact",
                "Rigid impact", "Soft impact"],
            labels.Select(label => label.Text));
        // All the labels must share one size, even though their texts differ in length.
        Assert.Single(labels.Select(label => label.ShownFontSize).Distinct());

        // Each shows the key that plays it.
        foreach (var button in World.FindAll<DEMO_HapticsButtonTest>())
        {
            // Despite its name, this holds the button's text, which also begins the path to its
            // key cap.
            string key = button.FindInChildren<Label>()!.Text;
            // The digit on the cap is added to Digit0, so "3" presses Digit3.
            stage.Press(Key.Digit0 + int.Parse(stage.Text($"{key}/Face/Key")));
            Assert.StartsWith(key, stage.Text("Requests"));
        }


        stage.Tap("Heavy impact");
        stage.Press(Key.V);
        World.Find<Slider>()!.Value = 1;
        stage.Tap("Hum");
        // The list shows the last four requests; "Soft impact" is left from the last button of the
        // loop.
        Assert.Equal("Hum 1.0, 0.3 for 1.0 s\nPlain vibration\nHeavy impact\nSoft impact", stage.Text("Requests"));

        HapticMotor.SupportsHaptics = false;
        stage.Tap("Success");
        // Without haptics, Success is not listed by name: a plain vibration takes its place above
        // the hum.
        Assert.StartsWith("Plain vibration\nHum", stage.Text("Requests"));
        stage.LeaveDemo();
        // A request after the demo has gone must not throw.
        HapticMotor.Vibrate();
    }
}
