namespace brinkwell.VNT;

/// <summary>The bend of the game's world. It writes nothing until it is told to.</summary>
public sealed class CurvedWorld : BaseCurvedWorld
{
    public CurvedWorldParameters CurvedWorldParameters => m_CurvedWorldParameters;

    public Vector3 Curvature => m_CurvedWorldParameters.Curvature;

    public float Distance => m_CurvedWorldParameters.Distance;

    public float CurvatureScaleUnit => m_CurvedWorldParameters.CurvatureScaleUnit;

    public void SetYCurvature(float value) => SetCurvature(Curvature with { Y = value });

    /// <summary>Copies the values; the record itself is not kept.</summary>
    public void SetCurvedWorldParameters(CurvedWorldParameters parameters)
    {
        SetCurvature(parameters.Curvature);
        SetDistance(parameters.Distance);
        SetCurvatureScaleUnit(parameters.CurvatureScaleUnit);
    }
}
