/*
 * Keeps one set of bend values and passes them to the shaders: each setter changes one field
 * through Set, which then writes curvature and distance together.
 */
namespace brinkwell.VNT;

/// <summary>
/// Writes a bend to the global shader values at every change. Whoever wrote last holds, across scenes too.
/// </summary>
public abstract class BaseCurvedWorld : Component
{
    public CurvedWorldParameters m_CurvedWorldParameters = new();

    public void SetCurvature(Vector3 curvature) => Set(ref m_CurvedWorldParameters.Curvature, curvature);

    public void SetDistance(float distance) => Set(ref m_CurvedWorldParameters.Distance, distance);

    public void SetCurvatureScaleUnit(float unit) => Set(ref m_CurvedWorldParameters.CurvatureScaleUnit, unit);

    public void ResetCurvedWorldParameters()
    {
        // Curvature goes first: were the unit set to 0 before it, the old curvature would be
        // written undivided.
        SetCurvature(Vector3.Zero);
        SetDistance(0);
        SetCurvatureScaleUnit(0);
    }

    protected void SetShaderId()
    {
        var bend = m_CurvedWorldParameters;
        // The default -18.8 over a unit of 1000 is written as -0.0188; a unit of 0 skips the
        // division.
        var curvature = bend.CurvatureScaleUnit == 0 ? bend.Curvature : bend.Curvature / bend.CurvatureScaleUnit;
        ShaderValues.Global.SetVector(Bend.CURVATURE, new(curvature, 0));
        ShaderValues.Global.SetFloat(Bend.DISTANCE, bend.Distance);
    }

    private void Set<T>(ref T parameter, T value)
    {
        parameter = value;
        SetShaderId();
    }
}
