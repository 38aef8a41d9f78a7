namespace Engine.UI;

/// <summary>A component whose content has a size of its own, which a <see cref="SizeFitter"/> can give it.</summary>
public interface IMeasured
{
    /// <summary>The size that the content would like, given a width to wrap at, which may be infinite.</summary>
    Vector2 Measure(float width);
}
