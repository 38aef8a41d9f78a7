using Engine.Rendering;

namespace Tessaloom.Core;

/// <summary>Changes what a camera sees, and maps between its screen and the world.</summary>
public static class CameraExtensions
{
    /// <summary>Lets the camera see a layer. A name that no layer has selects the last one, 31.</summary>
    public static void AddCulling(this Camera camera, string layerName) => camera.Mask |= MaskOf(layerName);

    public static void RemoveCulling(this Camera camera, string layerName) => camera.Mask &= ~MaskOf(layerName);

    /// <summary>A point's place on the screen, in widths and heights of the camera's picture.</summary>
    public static Vector2 GetNormalizedScreenPosition(this Camera camera, Vector3 worldPoint) =>
        camera.WorldToScreen(worldPoint).xy() / camera.PixelRect.Size;

    public static void SetHorizontalFOV(this Camera camera, float degrees)
    {
        float halfWidth = MathF.Tan(degrees / 2 * Scalar.RADIANS_PER_DEGREE);
        camera.FieldOfView = 2 * MathF.Atan(halfWidth / camera.Aspect) * Scalar.DEGREES_PER_RADIAN;
    }

    public static void SetHorizontalOrthographicSize(this Camera camera, float size) =>
        camera.OrthographicSize = size / camera.Aspect;

    /// <summary>What a screen point shows on the plane that faces the camera at a distance.</summary>
    public static Vector3 GetWorldPositionOnPlane(this Camera camera, Vector2 screenPoint, float distance)
    {
        var ray = camera.ScreenToRay(screenPoint);
        var normal = camera.Transform.Forward.Normalized();
        var onPlane = camera.Transform.Position + normal * distance;
        float slope = Vector3.Dot(ray.Direction, normal);
        float along = Scalar.Near(slope, 0) ? 0 : Vector3.Dot(onPlane - ray.Origin, normal) / slope;
        return ray.Origin + ray.Direction * along;
    }

    private static int MaskOf(string layerName) => Layers.Mask(Layers.NumberOf(layerName));
}
