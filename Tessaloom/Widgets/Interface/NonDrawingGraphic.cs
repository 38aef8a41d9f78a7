using Engine.UI;

namespace Tessaloom.Widgets;

/// <summary>A target for the pointer that draws nothing.</summary>
public sealed class NonDrawingGraphic : Graphic
{
    protected override void BuildMesh(UiMesh mesh) => mesh.Clear();
}
