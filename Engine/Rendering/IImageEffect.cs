namespace Engine.Rendering;

/// <summary>
/// A component that reworks the picture of the camera beside it. Several take turns, in the order of the components.
/// </summary>
public interface IImageEffect
{
    /// <summary>Fills the destination, which is as large as the source. Neither may be kept.</summary>
    void Apply(RenderTarget source, RenderTarget destination);
}
