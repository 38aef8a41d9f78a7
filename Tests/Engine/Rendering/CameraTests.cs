/*
 * Checks the conversion between world and screen in both projections, there and back, and the
 * choice of the main camera.
 */
using Engine.Rendering;

namespace Tests.EngineTests.Rendering;

public class CameraTests
{
    [Scenario]
    [InlineData(false, 0, 732, 1056)]
    [InlineData(false, 0.5f, 462, 1056)]
    [InlineData(true, 0, 924, 1152)]
    public void PointsGoToTheScreenAndBack(bool orthographic, float skew, int x, int y)
    {
        var camera = new Camera { FieldOfView = 90, Orthographic = orthographic, Skew = new(skew, 0) };
        using var stage = Stage.With(new SceneObject("Eye", camera).At(0, 3, 0).Turned(0, 90, 0).Scaled(7));
        var point = new Vector3(10, 4, -2);

        // The eye looks along X, so the point is 10 ahead, 2 right and 1 up. Perspective gives 540
        // + 960 * 2 / 10 = 732, and a skew of 0.5 takes off half of 540. The eye's scale of 7 must
        // not count.
        Near.Equal(new Vector3(x, y, 10), camera.WorldToScreen(point), 0.01f);
        Near.Equal(point, camera.ScreenToWorld(new(x, y, 10)));
        var ray = camera.ScreenToRay(new(x, y));
        Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    [Scenario]
    public void TheMainCameraIsTheOneMarkedOrElseTheFirstOnScreen()
    {
        // The preview comes first but draws to a target, so it is not on screen and must be passed
        // over.
        Camera preview = new() { Target = new(4, 4) }, plain = new(), marked = new() { IsMain = true };
        using var stage = Stage.With(new SceneObject("Cameras", preview, plain, marked));

        Assert.Same(marked, Camera.Main);
        marked.Enabled = false;
        Assert.Same(plain, Camera.Main);
    }
}
