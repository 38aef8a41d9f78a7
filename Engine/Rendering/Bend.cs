namespace Engine.Rendering;

/// <summary>
/// How a perspective camera sees the world curve away. Within <see cref="DISTANCE"/> of the camera along z nothing
/// moves; beyond it, a point is pushed by <see cref="CURVATURE"/> times a tenth of the square of the excess.
/// </summary>
/// <param name="Push">The push at an excess of one unit.</param>
/// <param name="Origin">The camera's z.</param>
public readonly record struct Bend(Vector3 Push, float Distance, float Origin)
{
    /// <summary>The name of the global shader vector.</summary>
    public const string CURVATURE = "_Curvature";

    /// <summary>The name of the global shader float.</summary>
    public const string DISTANCE = "_Distance";

    // With it, a curvature near -0.02 puts the horizon some fifty units from a camera at head height.
    private const float SOFTENING = 0.1f;

    public static Bend SeenBy(Camera camera) => camera.Orthographic
        ? default
        : new(
            ShaderValues.Global.GetVector(CURVATURE).AsVector3() * SOFTENING,
            ShaderValues.Global.GetFloat(DISTANCE),
            camera.Transform.Position.Z);

    /// <summary>Where a point of the world is drawn.</summary>
    public Vector3 Apply(Vector3 point) => point + PushAt(MathF.Abs(point.Z - Origin));

    /// <summary>A box that holds all that is drawn of the contents of another.</summary>
    public Bounds Apply(in Bounds box)
    {
        var (behind, ahead) = (Origin - box.Min.Z, box.Max.Z - Origin);
        var least = PushAt(MathF.Max(0, -MathF.Min(behind, ahead)));
        var most = PushAt(MathF.Max(behind, ahead));
        return new(box.Min + Vector3.Min(least, most), box.Max + Vector3.Max(least, most));
    }

    private Vector3 PushAt(float distance)
    {
        float excess = MathF.Max(0, distance - Distance);
        return Push * (excess * excess);
    }
}
