using Engine.Rendering;

namespace Tessaloom.MarchingSquares;

/// <summary>Makes a slab of the sheet: the chunks, which read these settings, give their polygons walls.</summary>
public class MarchingSquaresDepth : MarchingSquaresComponent
{
    /// <summary>From the front of the slab to its back.</summary>
    public Vector3 m_DepthVector = Vector3.Forward;

    public bool m_BackFaces;
    public Material? m_DepthMaterial;

    public Vector3 DepthVector => m_DepthVector;

    public bool BackFaces => m_BackFaces;

    public Material? DepthMaterial => m_DepthMaterial;

    public override void Initialize()
    {
    }

    public override void UpdateGrid()
    {
    }

    public override string GetDebugString(int x, int y) => "";
}
