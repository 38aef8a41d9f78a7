using System.Runtime.InteropServices;

namespace Engine.Scenes;

/// <summary>
/// A named node of the scene that carries components. A new object is dormant, so that a whole tree can be built and
/// wired before any hook runs; it comes to life when it is spawned or put under an object that is in the world.
/// </summary>
public sealed class SceneObject : Entity
{
    // Replaced, never edited, so that a hook may add or destroy components while they are being walked.
    private const int LARGEST_KEPT = 1024;

    // Lists for the trees being destroyed, kept for the next: a hook may destroy another tree while one goes.
    private static readonly Stack<List<Component>> s_Doomed = [];

    private Component[] m_Components = [];
    private bool m_Active = true;
    private bool m_Dying;

    /// <param name="parts">Components and children, in order. A transform among them becomes the object's own.</param>
    public SceneObject(string name, params ReadOnlySpan<Entity> parts)
    {
        Name = name;
        OwnTransform = Attach(TransformAmong(parts) ?? new Transform());
        foreach (var part in parts)
        {
            if (part != OwnTransform)
                Add(part);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The number, 0 to 31, by which cameras and ray casts select objects; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. Switching it off stops the routines of everything below it.</summary>
    public bool Active
    {
        get => m_Active;
        set
        {
            if (m_Active == value)
                return;
            m_Active = value;
            Refresh();
        }
    }

    /// <summary>Whether the object is in the world and it and all above it are active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Whether the object has left dormancy.</summary>
    public bool IsInWorld { get; private set; }

    /// <summary>Whether this root, with all below it, outlives a change of scene.</summary>
    public bool Persistent { get; set; }

    public ReadOnlySpan<Component> Components => m_Components;

    /// <summary>Where the object is in its tree, as in "/Canvas/Panel/Button".</summary>
    public string Path => $"{OwnTransform.Parent?.SceneObject.Path}/{Name}";

    internal Transform OwnTransform { get; }

    private protected override SceneObject Self => this;

    /// <summary>
    /// Adds a component, or a child that keeps its local placement. On a live object its hooks run at once.
    /// </summary>
    public T Add<T>(T part) where T : Entity
    {
        if (m_Dying)
            throw new InvalidOperationException($"Nothing can be added to {Path}: it is destroyed.");

        if (part is Component component)
            Attach(component).Refresh();
        else
            part.Transform.SetParent(OwnTransform, keepWorldPose: false);
        return part;
    }

    /// <summary>
    /// Brings a dormant tree into the world, under a parent or as a root, keeping its local placement.
    /// </summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is null)
            World.Enter(this);
        else
            parent.SceneObject.Add(this);
        return this;
    }

    /// <summary>Gives a message to the object's own <see cref="IMessageReceiver"/>s, if it is live.</summary>
    public void Send(string message, string? argument = null) =>
        Deliver(FindAll<IMessageReceiver>(), message, argument);

    /// <summary>
    /// Gives a message to the <see cref="IMessageReceiver"/>s of the object and its live descendants.
    /// </summary>
    public void Broadcast(string message, string? argument = null) =>
        Deliver(FindAllInChildren<IMessageReceiver>(), message, argument);

    public override void DestroyNow()
    {
        if (m_Dying)
            return;

        // The whole tree falls silent first, and is still whole while its components say goodbye.
        m_Dying = true;
        Refresh();
        var doomed = s_Doomed.TryPop(out var kept) ? kept : [];
        Collect(doomed, includeInactive: true);
        foreach (var component in CollectionsMarshal.AsSpan(doomed))
            component.SceneObject.m_Dying = true;
        foreach (var component in CollectionsMarshal.AsSpan(doomed))
            component.Retire();
        foreach (var component in CollectionsMarshal.AsSpan(doomed))
            component.SceneObject.IsDestroyed = true;
        OwnTransform.Unlink();
        doomed.Clear();
        if (doomed.Capacity <= LARGEST_KEPT)
            s_Doomed.Push(doomed);
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => m_Components = Array.FindAll(m_Components, c => c != component);

    internal void MarkAsRoot() => IsInWorld = true;

    /// <summary>Brings the tree's flags, and then its components, in line with the switches.</summary>
    internal void Refresh()
    {
        if (UpdateFlags())
            RefreshComponents();
    }

    /// <returns>Whether the object became live or stopped being so.</returns>
    internal bool UpdateFlags()
    {
        var parent = OwnTransform.Parent?.SceneObject;
        var (wasInWorld, wasLive) = (IsInWorld, IsLive);
        IsInWorld = parent?.IsInWorld ?? IsInWorld;
        IsLive = m_Active && !m_Dying && (parent?.IsLive ?? IsInWorld);
        if (IsLive != wasLive || IsInWorld != wasInWorld)
        {
            foreach (var child in OwnTransform.WalkChildren())
                child.SceneObject.UpdateFlags();
        }

        return IsLive != wasLive;
    }

    internal void RefreshComponents()
    {
        // Begun before the components' hooks, which may change the children: it goes over those that were there.
        var children = OwnTransform.WalkChildren();
        foreach (var component in m_Components)
            component.Refresh();
        foreach (var child in children)
        {
            if (child.SceneObject.m_Active)
                child.SceneObject.RefreshComponents();
        }
    }

    private static Transform? TransformAmong(ReadOnlySpan<Entity> parts)
    {
        foreach (var part in parts)
        {
            if (part is Transform transform)
                return transform;
        }

        return null;
    }

    private static void Deliver(List<IMessageReceiver> receivers, string message, string? argument)
    {
        foreach (var receiver in receivers)
        {
            if (receiver is Component { IsDestroyed: false, SceneObject.IsLive: true } component)
                Guard.Run(
                    component, (receiver, message, argument), static m => m.receiver.OnMessage(m.message, m.argument));
        }
    }

    private T Attach<T>(T component) where T : Component
    {
        if (component is Transform && m_Components.Length > 0)
            throw new ArgumentException($"{Name} already has a transform.", nameof(component));

        component.AttachTo(this);
        m_Components = [.. m_Components, component];
        return component;
    }
}
