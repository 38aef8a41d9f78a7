namespace Engine.Rendering;

/// <summary>A block of a texture's pixels, from column <see cref="Left"/> and row <see cref="Bottom"/> on.</summary>
internal readonly record struct ChangedBlock(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;

    public int Height => Top - Bottom;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The least block that holds both.</summary>
    public ChangedBlock Join(ChangedBlock other) => IsEmpty ? other : other.IsEmpty ? this : new(
        Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom),
        Math.Max(Right, other.Right), Math.Max(Top, other.Top));
}
