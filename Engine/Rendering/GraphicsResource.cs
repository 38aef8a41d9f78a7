namespace Engine.Rendering;

/// <summary>
/// Data that the graphics device keeps a copy of. The copy is made when it is first drawn and goes when the resource
/// is collected; disposing of the resource frees it sooner.
/// </summary>
public abstract class GraphicsResource : IDisposable
{
    private protected GraphicsResource()
    {
    }

    public string Name { get; set; } = "";

    public bool IsDisposed { get; private set; }

    /// <summary>Counts the changes, so that the device can tell when its copy is out of date.</summary>
    public int Version { get; private protected set; }

    internal IDisposable? DeviceCopy { get; set; }

    public void Dispose()
    {
        IsDisposed = true;
        DeviceCopy?.Dispose();
        DeviceCopy = null;
        GC.SuppressFinalize(this);
    }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
