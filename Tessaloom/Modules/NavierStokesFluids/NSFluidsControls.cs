using Engine.Input;
using Engine.Physics;
using Engine.Rendering;

namespace Tessaloom.NavierStokesFluids;

/// <summary>Steps a fluid every frame, and stirs it where the pointer presses a collider that lies flat.</summary>
public sealed class NSFluidsControls : Component
{
    public required NSFluids m_NsFluids;
    public required Camera m_Camera;
    public int m_HitMask = Layers.ALL;

    protected override void OnFrame()
    {
        if (Mouse.IsDown() && Rays.Cast(m_Camera.ScreenToRay(Mouse.Position), out var hit, mask: m_HitMask))
        {
            var bounds = hit.Collider.Bounds;
            var share = (hit.Point - bounds.Center) / bounds.Size;
            m_NsFluids.InjectDyeAt(new(share.X, share.Z));
        }

        m_NsFluids.ManualUpdate();
    }
}
