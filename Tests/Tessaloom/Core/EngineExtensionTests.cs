/*
 * Exercises the extension methods on engine objects: transforms, rectangles, cameras, rotations,
 * curves, animators, render targets, materials and UI controls. Tests that need a scene build a
 * small one on a Stage and hold its components through As. Time passes only when the stage is
 * stepped, so several tests assert both before and after a step. The nested animator states at the
 * end serve the trigger test.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Core;

namespace Tests.Framework.Core;

public class EngineExtensionTests
{
    [Scenario]
    public void TransformsChangeOneAxisAndHandOverTheirChildren()
    {
        using var stage = Stage.With(new SceneObject("Root",
            new SceneObject("Arm", new SceneObject("A").At(1, 0, 0), new SceneObject("B")).As(out var armObject))
            .At(10, 20, 30).Scaled(2));
        var arm = armObject.Transform;

        // World X 14 under a root at 10 with scale 2 is local (14 - 10) / 2 = 2, while Space.Self
        // writes Y as it stands. The global scale is likewise halved.
        arm.SetPositionX(14);
        arm.SetPositionY(3, Space.Self);
        arm.SetGlobalScale(new(1, 4, 6));
        Near.Equal(new Vector3(2, 3, 0), arm.LocalPosition);
        Near.Equal(new Vector3(0.5f, 2, 3), arm.LocalScale);
        Assert.Throws<ArgumentOutOfRangeException>("space", () => arm.SetPositionZ(0, (Space)2));

        // The children move up to the arm's parent and keep their world position: the arm is at
        // (14, 26, 30) with world X scale 1, which puts A at X 15.
        var children = arm.DeparentChildren();
        Assert.Equal(["/Root/A", "/Root/B"], children.Select(child => child.GetPath()));
        Near.Equal(new Vector3(15, 26, 30), children[0].Position);
        arm.Reparent(children);
        // Destruction waits for the end of the frame, so the children are still listed until the
        // step.
        arm.ClearChildren();
        Assert.Equal(children, arm.Children.ToArray());
        stage.Step();
        Assert.Equal(0, arm.Children.Length);
    }

    [Scenario]
    [InlineData(0f, 0f)]
    [InlineData(30f, 0f)]
    [InlineData(30f, 45f)]
    public void ARectangleStaysPutWhenItsPivotMoves(float turn, float parentTurn)
    {
        using var stage = Stage.With(new SceneObject("Panel", new RectTransform { SizeDelta = new(200, 100) },
            new SceneObject("Card", RectTransform.Stretched().As(out var card)).Turned(0, 0, turn).Scaled(2, 3, 1))
            .Turned(0, 0, parentTurn));
        card.SetLeft(10).SetRight(20).SetTop(5).SetBottom(15);
        // 200 - 10 - 20 = 170 and 100 - 5 - 15 = 80. The margins are uneven, so the centre moves
        // by (10 - 20) / 2 = -5 and (15 - 5) / 2 = 5.
        Near.Equal(new Vector2(170, 80), card.Size);
        Near.Equal(new Vector3(-5, 5, 0), card.LocalPosition);
        var corners = card.WorldCorners;

        // Moving the pivot moves the point that scale and rotation work from, so the position has
        // to make up for both; the uneven scale and the turns expose a correction made in the
        // wrong space.
        card.SetPivot(new(0, 1));

        Assert.Equal(new Vector2(0, 1), card.Pivot);
        Assert.All(corners.Zip(card.WorldCorners), corner => Near.Equal(corner.First, corner.Second));
    }

    [Scenario]
    public void AHorizontalFieldOfViewSpansTheScreensWidth()
    {
        using var stage = Stage.With(
            new SceneObject("Camera", new Camera().As(out var camera)).At(0, 1, 0).Turned(0, 90, 0));

        camera.SetHorizontalFOV(90);
        // Turned by 90 degrees the camera looks along +X, and its right is -Z. Half of a 90 degree
        // view at distance 5 reaches 5 * tan 45 = 5 to the side.
        var edge = camera.GetWorldPositionOnPlane(new(Screen.WIDTH, Screen.HEIGHT / 2), 5);

        Near.Equal(new Vector3(5, 1, -5), edge);
        Near.Equal(new Vector2(1, 0.5f), camera.GetNormalizedScreenPosition(edge));
        camera.Mask = 1;
        camera.AddCulling("UI");
        camera.AddCulling("Unknown");
        camera.RemoveCulling("Default");
        // The Default bit is cleared and the UI bit set. The sign bit comes from the unknown name,
        // which is therefore not ignored.
        Assert.Equal(int.MinValue | Layers.Mask(Layers.UI), camera.Mask);
    }

    [Scenario]
    public void ARotationIsDampedTheShortWayRound()
    {
        using var stage = Stage.With();
        // A negated quaternion is the same rotation, but lies on the far side of identity. Damping
        // its components as they stand would take the long way, leaving the range checked in the
        // loop.
        Quaternion rotation = Quaternion.Identity, speed = default, target = -Quaternion.About(Vector3.Up, 60);
        // No frame has passed yet, so the rotation must come back unchanged even with a smoothing
        // time of 0.
        Assert.Equal(rotation, rotation.SmoothDamp(target, ref speed, 0));

        for (int frame = 0; frame < 90; frame++)
        {
            stage.Step();
            rotation = rotation.SmoothDamp(target, ref speed, 0.2f);
            Assert.InRange(rotation.ToEuler().Y, 0, 60.1f);
        }

        Assert.Equal(60, rotation.ToEuler().Y, 0.1f);
    }

    [Fact]
    public void AReversedCurveIsItsMirrorImage()
    {
        // The keys differ on their two sides, since mirroring must both swap the sides and negate
        // the slopes; an even curve would hide a missing swap.
        var curve = new Curve(new(0, 1, 0, 3, OutWeight: 0.6f), new(0.5f, 4, -1, 2, 0.1f), new(2, -1, 5, 0));

        var reversed = curve.Reverse();

        Assert.All([0, 0.2f, 0.5f, 1.3f, 2], time =>
            Assert.Equal(curve.Evaluate(time), reversed.Evaluate(2 - time), 1e-3f));
    }

    [Scenario]
    public void AnAnimatorAnswersATriggerUnlessItIsReset()
    {
        var animator = new Animator
        {
            Parameters = [new("Speed", AnimatorParameterType.Float, 1), new("Win", AnimatorParameterType.Trigger)],
            States = [new Cheer(), new Rise { Trigger = "Win" }],
        };
        using var stage = Stage.With(new SceneObject("Hero", animator));
        int speed = Animator.IdOf("Speed"), win = Animator.IdOf("Win");

        animator.SetFloat(speed, 4);
        animator.SetTrigger(win);
        // Clears the pending trigger but leaves the float, which the height below depends on.
        animator.Reset(AnimatorParameterType.Trigger);
        stage.Step();
        Assert.IsType<Cheer>(animator.Current);

        animator.SetTrigger(win);
        stage.Step(31);
        // Cheer is also a Rise and is listed first, so the lookup has to go by exact type to
        // return the state now playing.
        Assert.Same(animator.GetBehaviour<Rise>(), animator.Current);
        // Height is time * Speed, so 2 means the state has played for 0.5 s at speed 4.
        Near.Equal(new Vector3(0, 2, 0), animator.Transform.Position);
        animator.Reset();
        Assert.Equal(1, animator.GetFloat(speed));
    }

    [Scenario]
    public void ABrushLandsOnItsPointWhateverItsAngle()
    {
        var target = new PresetRenderTarget(40, 40, Color.Blue);

        target.DrawBrushAtUV(Texture.White, new(0.25f, 0.25f), 10, Color.Red, angle: 45);

        // V runs upwards and pixel rows downwards, so the centre is (10, 30). Turned by 45
        // degrees, the square reaches 7.07 along the axes, which covers (15, 30). The pixel at
        // (14, 34) would lie inside an unturned square, but 4 + 4 exceeds 7.07.
        Assert.Equal(
            [Color.Red, Color.Red, Color.Blue],
            [target.GetPixel(10, 30), target.GetPixel(15, 30), target.GetPixel(14, 34)]);
        target.ClearRT();
        // ClearRT is picked by the static type: the preset type restores its own colour, and the
        // same object cast to RenderTarget is cleared to transparent.
        Assert.Equal(Color.Blue, target.GetPixel(10, 30));
        ((RenderTarget)target).ClearRT();
        Assert.Equal(Color.Clear, target.GetPixel(10, 30));
    }

    [Scenario]
    public void ACopiedMaterialLeadsBackToTheSharedOne()
    {
        var shared = Material.Lit(Color.Red).Copy("Stone");

        // The suffix is cut from the name and the rest is looked up, so a material without the
        // suffix finds itself, and "Wood" finds nothing.
        Assert.All([shared, shared.Copy("Stone (own)")], material =>
            Assert.Same(shared, material.FindOriginalMaterial(" (own)")));
        Assert.Null(shared.Copy("Wood (own)").FindOriginalMaterial(" (own)"));
        Assert.Equal([Shader.COLOR], Shader.Outline.GetColorPropertiesNames());
    }

    [Scenario]
    public void TogglesAreSwitchedSilentlyOrAloud()
    {
        using var stage = Stage.With(new SceneObject("Choice", new ToggleGroup().As(out var group),
            new SceneObject("Hidden", new Toggle()).Inactive(),
            new SceneObject("A", new Toggle { Group = group }.As(out var a)),
            new SceneObject("B", new Toggle { Group = group }.As(out var b))));
        var heard = new List<bool>();
        a.ValueChanged += heard.Add;
        Assert.Throws<InvalidOperationException>(group.GetActiveElement);

        a.SetValue(true);
        Assert.Same(a, group.GetActiveElement());
        // Index 1 is B because the hidden toggle is not counted. Switching B on turns A off aloud,
        // the only change heard; the earlier SetValue was silent.
        group.SetActiveElement(1, exclusive: true);

        Assert.Same(b, group.GetActiveElement());
        Assert.Equal([false], heard);
    }

    [Scenario]
    public void ADropdownIsSetAloudByTextAndSilentlyByIndex()
    {
        var heard = new List<int>();
        using var stage = Stage.With(Ui.Dropdown(["a", "b", "b", "c"], changed: heard.Add).As(out var field));
        var dropdown = field.Get<Dropdown>();

        // The first of two equal texts wins, so index 1 is reported. A text that is not an option
        // changes nothing.
        dropdown.SetStringValue("b");
        dropdown.SetValue(3);
        dropdown.SetStringValue("none");

        Assert.Equal("c", dropdown.StringValue());
        Assert.Equal([1], heard);
    }

    private class Rise : AnimatorState
    {
        protected override void Pose(Animator animator, float time) =>
            animator.Transform.SetPositionY(time * animator.GetFloat(Animator.IdOf("Speed")));
    }

    /// <summary>
    /// Derives from Rise so that the two differ in type only.
    /// </summary>
    private sealed class Cheer : Rise;
}
