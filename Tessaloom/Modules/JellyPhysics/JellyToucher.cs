using Engine.Input;
using Engine.Physics;
using Engine.Rendering;

namespace Tessaloom.JellyPhysics;

/// <summary>Presses the jelly under the pointer for as long as the button is held.</summary>
public sealed class JellyToucher : Component
{
    protected override void OnFrame()
    {
        if (Mouse.IsDown() && Camera.Main is { } camera
            && Rays.Cast(camera.ScreenToRay(Mouse.Position), out var hit)
            && hit.Collider.Find<Jellyfier>() is { } jelly)
        {
            jelly.ApplyPressureToPoint(hit.Point, jelly.fallForce);
        }
    }
}
