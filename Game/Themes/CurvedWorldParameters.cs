namespace brinkwell.VNT;

/// <summary>How the world bends away from the camera.</summary>
public sealed class CurvedWorldParameters
{
    public Vector3 Curvature = new(0, -18.8f, 0);

    /// <summary>How far from the camera the bend begins.</summary>
    public float Distance = 12.8f;

    /// <summary>Divides the curvature, so that it can be tuned in whole numbers; 0 leaves it as it is.</summary>
    public float CurvatureScaleUnit = 1000;
}
