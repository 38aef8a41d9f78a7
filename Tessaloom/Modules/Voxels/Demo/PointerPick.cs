using Engine.Physics;
using Engine.Rendering;

namespace Tessaloom.Voxels.Demo;

/// <summary>Finds what lies under the pointer, and shows the ray that it looked along.</summary>
internal static class PointerPick
{
    private const float REACH = 20;
    private const float LINE_SECONDS = 0.5f;

    public static Vector3 GetPosition(Vector2 pixelPosition, out bool hasHit)
    {
        var ray = Camera.Main!.ScreenToRay(pixelPosition);
        hasHit = Rays.Cast(ray, out var hit, REACH);
        Debug.DrawLine(ray.Origin, hasHit ? hit.Point : ray.At(REACH), hasHit ? Color.Green : Color.Red, LINE_SECONDS);
        return hit.Point;
    }
}
