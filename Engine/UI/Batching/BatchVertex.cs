using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A corner of a quad as the device takes it. It carries its own mask, so that masks break no batch.</summary>
/// <param name="Position">In the world, which for an overlay is the screen.</param>
/// <param name="Edge">As <see cref="UiVertex.Edge"/>, or with a negative x for plain colour.</param>
/// <param name="Mask">Where the corner lies from the centre of its mask, and half the size of that mask.</param>
/// <param name="MaskRadius">The rounding of the mask's corners; negative where there is no mask.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BatchVertex(
    Vector3 Position, Vector2 Uv, Color32 Color, Color32 EdgeColor, Vector2 Edge, float MaskRadius, Vector4 Mask);
