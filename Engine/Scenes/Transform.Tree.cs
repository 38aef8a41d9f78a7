namespace Engine.Scenes;

public partial class Transform
{
    // A hook may rearrange the children while they are being walked: see the list's own account.
    private WalkedList<Transform> m_Children = new();

    public Transform? Parent { get; private set; }

    /// <summary>
    /// The children as they are now; later changes leave the returned span as it is, which costs a copy of the
    /// children at the next change. The engine's own walks go through <see cref="WalkChildren"/>, which costs none.
    /// </summary>
    public ReadOnlySpan<Transform> Children => m_Children.HandOut();

    /// <summary>The place among the parent's children. One that is out of range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? 0 : Parent.m_Children.IndexOf(this);
        set
        {
            if (Parent is null || !Parent.m_Children.Remove(this))
                return;
            Parent.m_Children.Insert(Math.Clamp(value, 0, Parent.m_Children.Count), this);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first child of a name, active or not.</summary>
    public Transform? Child(string name) =>
        m_Children.Find(name, static (child, name) => child.SceneObject.Name == name);

    /// <summary>A walk over the children as they are when it begins, whatever it changes. Walk it once.</summary>
    internal WalkedList<Transform>.Walk WalkChildren() => new(ref m_Children);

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
            Parent.m_Children.Remove(this);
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
            parent.m_Children.Add(this);
        else if (SceneObject.IsInWorld)
            World.AddRoot(SceneObject);
        OnReparented();
    }
}
