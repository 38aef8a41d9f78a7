namespace Engine.Scenes;

public partial class Transform
{
    // Replaced, never edited, so that a hook may rearrange the children while they are being walked.
    private Transform[] m_Children = [];

    public Transform? Parent { get; private set; }

    /// <summary>The children as they are now; later changes leave the returned span as it is.</summary>
    public ReadOnlySpan<Transform> Children => m_Children;

    /// <summary>The place among the parent's children. One that is out of range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? 0 : Array.IndexOf(Parent.m_Children, this);
        set
        {
            if (Parent is null)
                return;
            var others = Parent.ChildrenBut(this);
            int index = Math.Clamp(value, 0, others.Length);
            Parent.m_Children = [.. others.AsSpan(0, index), this, .. others.AsSpan(index)];
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first child of a name, active or not.</summary>
    public Transform? Child(string name) => Array.Find(m_Children, child => child.SceneObject.Name == name);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new ArgumentException($"{SceneObject} cannot be put under {parent.SceneObject}.", nameof(parent));

        if (keepWorldPose)
        {
            var (position, rotation, scale) = (Position, Rotation, Scale);
            Link(parent);
            (Position, Rotation, LocalScale) = (position, rotation, Vector3.One);
            LocalScale = Unscale(scale, Scale);
        }
        else
        {
            Link(parent);
        }

        SceneObject.Refresh();
    }

    internal void Unlink()
    {
        if (Parent is not null)
            Parent.m_Children = Parent.ChildrenBut(this);
        else if (SceneObject.IsInWorld)
            World.RemoveRoot(SceneObject);
    }

    /// <summary>Called when this has a new parent, before any hook hears of it.</summary>
    private protected virtual void OnReparented() => Invalidate();

    private void Link(Transform? parent)
    {
        Unlink();
        Parent = parent;
        if (parent is not null)
            parent.m_Children = [.. parent.m_Children, this];
        else if (SceneObject.IsInWorld)
            World.AddRoot(SceneObject);
        OnReparented();
    }

    private Transform[] ChildrenBut(Transform child)
    {
        int index = Array.IndexOf(m_Children, child);
        if (index < 0)
            return m_Children;
        return m_Children.Length == 1 ? [] : [.. m_Children.AsSpan(0, index), .. m_Children.AsSpan(index + 1)];
    }
}
