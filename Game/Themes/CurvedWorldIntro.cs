namespace brinkwell.VNT;

/// <summary>Holds the intro's own bend, which is none unless it is told otherwise, against any other.</summary>
public sealed class CurvedWorldIntro : BaseCurvedWorld
{
    public CurvedWorldIntro() => m_CurvedWorldParameters = new() { Curvature = Vector3.Zero, Distance = 15 };

    public void SetCurvedWorldParameters() => SetShaderId();

    protected override void OnFrame() => SetCurvedWorldParameters();
}
