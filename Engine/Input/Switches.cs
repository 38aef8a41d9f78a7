namespace Engine.Input;

/// <summary>A set of keys or buttons: which are down, and which went down or up in this frame.</summary>
internal sealed class Switches<T> where T : struct, Enum
{
    public HashSet<T> Down { get; } = [];
    public HashSet<T> Pressed { get; } = [];
    public HashSet<T> Released { get; } = [];

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    public void Set(T which, bool down)
    {
        if (down ? Down.Add(which) : Down.Remove(which))
            (down ? Pressed : Released).Add(which);
    }

    public void ReleaseAll()
    {
        Released.UnionWith(Down);
        Down.Clear();
    }

    public bool Changed(T which) => Pressed.Contains(which) || Released.Contains(which);
}
