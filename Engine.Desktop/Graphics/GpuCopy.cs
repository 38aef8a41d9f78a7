namespace Engine.Desktop.Graphics;

/// <summary>
/// The device's copy of a resource. It never refers to the resource, so that it cannot keep it alive.
/// </summary>
internal abstract class GpuCopy : IDisposable
{
    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        if (!IsDisposed)
            Release();
        IsDisposed = true;
    }

    protected abstract void Release();
}
