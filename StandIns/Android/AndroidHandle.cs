namespace StandIns.Android;

/// <summary>A class or an object on the Android side, whose members are reached by name.</summary>
public abstract class AndroidHandle : IDisposable
{
    private bool m_Released;

    private protected AndroidHandle()
    {
    }

    /// <summary>Calls a method: a static one, if this is a class.</summary>
    public void Invoke(string method, params object[] arguments) => Invoke<object?>(method, arguments);

    public T Invoke<T>(string method, params object[] arguments)
    {
        ObjectDisposedException.ThrowIf(m_Released, this);
        return (T)Answer(method, arguments)!;
    }

    public T Read<T>(string field)
    {
        ObjectDisposedException.ThrowIf(m_Released, this);
        return (T)(ValueOf(field) ?? throw new MissingFieldException(GetType().Name, field));
    }

    public void Dispose()
    {
        m_Released = true;
        GC.SuppressFinalize(this);
    }

    /// <summary>As on a phone, a call that matches no method by name and argument types is an error.</summary>
    private protected virtual object? Answer(string method, object[] arguments) =>
        throw new MissingMethodException(
            GetType().Name, $"{method}({string.Join(", ", arguments.Select(argument => argument?.GetType().Name))})");

    private protected virtual object? ValueOf(string field) => null;
}
