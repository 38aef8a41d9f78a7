namespace Engine.Desktop;

/// <summary>The work that a frame gave the graphics device.</summary>
/// <param name="Resources">The meshes and textures that the device holds.</param>
public readonly record struct FrameCounts(int Draws, int Triangles, int Resources)
{
    public override string ToString() => $"{Draws} draws, {Triangles} triangles";
}
