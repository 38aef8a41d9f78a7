using Engine.Input;
using Engine.Rendering;
using Tessaloom.MarchingCubes;

namespace Tests.Framework.Voxels;

public class VoxelDemoTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Scenario]
    public void TheVolumeIsDugFilledAndOrbitedWithTheMouse()
    {
        using var stage = Stage.OpenDemo("Volume");
        var (grid, camera) = (World.Find<MarchingCubesGrid>()!, Camera.Main!.Transform);
        float whole = Matter();
        var before = stage.ColorAt(Middle.X, Middle.Y);

        stage.Tap(20, 1600);
        Assert.Equal(whole, Matter());

        stage.Drag(Middle, Vector2.Zero, frames: 40);
        float dug = Matter();
        Assert.True(dug < whole);
        Assert.NotEqual(before, stage.ColorAt(Middle.X, Middle.Y));

        InputQueue.MoveMouse(Middle + new Vector2(150, 0));
        Hold(MouseButton.Right);
        Assert.True(Matter() > dug);

        float filled = Matter();
        InputQueue.SetKey(Key.LeftAlt, true);
        InputQueue.TurnWheel(-100);
        stage.Drag(Middle, new(100, -600));
        InputQueue.SetKey(Key.LeftAlt, false);
        Assert.Equal(filled, Matter());
        var farAbove = Quaternion.FromEuler(89.9f, 60, 0) * new Vector3(0, 0, -6);
        Near.Equal(farAbove, camera.Position - grid.GetCenter(), 0.01f);

        grid.Dig(Vector3.Zero, 10);
        grid.UpdateGrid();
        stage.Step();
        Assert.Equal(6, camera.Position.Length(), 0.01f);
        Hold(MouseButton.Middle);
        Assert.True(Matter() > 0);

        stage.Tap("Reset");
        Assert.Equal(whole, Matter());
        stage.LeaveDemo();

        float Matter() => grid.GetValueInsideSphere(Vector3.Zero, 10);

        void Hold(MouseButton button)
        {
            InputQueue.SetButton(button, true);
            stage.Step(3);
            InputQueue.SetButton(button, false);
            stage.Step();
        }
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSurfaceIsBittenInTwo(bool squareBites)
    {
        using var stage = Stage.OpenDemo("Surface");
        var icing = stage.ColorAt(Middle.X, Middle.Y);
        if (squareBites)
            stage.Tap("Switch");
        Assert.Equal("100 % left in 1 piece", stage.Text("Status"));

        stage.Drag(Middle with { X = 20 }, new(1040, 0), frames: 60);
        Assert.DoesNotContain("1 piece", stage.Text("Status"));
        Assert.NotEqual(icing, stage.ColorAt(Middle.X, Middle.Y));

        stage.Tap("Reset");
        Assert.Equal(icing, stage.ColorAt(Middle.X, Middle.Y));
        stage.LeaveDemo();
    }
}
