namespace Engine.Scenes;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Override the hooks that it needs: they run in the order
/// in which components were created, and one that throws is logged without stopping the frame.
/// </summary>
public abstract class Component : Entity
{
    private SceneObject? m_Object;
    private bool m_Enabled = true;
    private bool m_Created;
    private bool m_Retired;
    private bool m_AwaitsFirstFrame;
    private bool m_HadFirstFrame;

    /// <summary>The component's own switch. Its routines and delayed calls go on while it is off.</summary>
    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            m_Enabled = value;
            if (m_Created)
                Refresh();
        }
    }

    /// <summary>
    /// Whether it is enabled on a live object: true from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>.
    /// </summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether the recurring hooks are due.</summary>
    internal bool IsTicking => IsRunning && m_HadFirstFrame;

    /// <summary>Counts the times that its routines were all stopped; a routine of an earlier count is over.</summary>
    internal int RoutineGeneration { get; private set; }

    private protected override SceneObject Self =>
        m_Object ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object.");

    /// <summary>
    /// Runs the first step now, and the rest as their waits end, until this is destroyed or not live.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>
    /// Makes a call once <paramref name="seconds"/> of game time have passed, unless this is destroyed first.
    /// </summary>
    public void CallAfter(float seconds, Action call) => DelayedCalls.Add(this, seconds, call);

    /// <summary>Drops the pending delayed calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);

    public sealed override void DestroyNow()
    {
        if (this is Transform)
            throw new InvalidOperationException("A transform goes only with its object.");

        Retire();
        m_Object?.Detach(this);
    }

    public override string ToString() => $"{m_Object?.Path} ({GetType().Name})";

    /// <summary>
    /// Once, when its object is first live, enabled or not. The whole tree is wired and can be found.
    /// </summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>
    /// Once, before its first recurring hook, when everything that was spawned with it has been created.
    /// </summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after routines and tweens have moved things.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, if <see cref="OnCreate"/> ran. A scene is torn down in no order that can be relied on.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    /// <summary>When the application quits, before anything is destroyed.</summary>
    protected virtual void OnAppQuit()
    {
    }

    internal void AttachTo(SceneObject owner)
    {
        if (m_Object is not null)
            throw new InvalidOperationException($"{this} cannot be put on a second object.");
        m_Object = owner;
    }

    /// <summary>Runs whichever of the creation, enabling and disabling hooks the switches now call for.</summary>
    internal void Refresh()
    {
        if (!m_Created && !m_Retired && Self.IsLive)
        {
            m_Created = true;
            Hooks.Enrol(this);
            Call(Hook.Create);
        }

        if (!Self.IsLive)
            StopRoutines();

        bool running = m_Created && !m_Retired && m_Enabled && Self.IsLive;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running && !m_HadFirstFrame && !m_AwaitsFirstFrame)
        {
            m_AwaitsFirstFrame = true;
            Hooks.QueueFirstFrame(this);
        }

        Call(running ? Hook.Enabled : Hook.Disabled);
    }

    internal void BeginFrames()
    {
        m_AwaitsFirstFrame = false;
        if (!IsRunning)
            return;
        m_HadFirstFrame = true;
        Call(Hook.FirstFrame);
    }

    internal void Retire()
    {
        if (m_Retired)
            return;

        m_Retired = true;
        if (m_Created)
        {
            Refresh();
            Call(Hook.Destroyed);
        }

        StopRoutines();
        IsDestroyed = true;
    }

    internal void Call(Hook hook) =>
        Guard.Run(this, (Target: this, hook), static call => call.Target.Dispatch(call.hook));

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.FirstFrame: OnFirstFrame(); break;
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.AppPause: OnAppPause(App.IsPaused); break;
            case Hook.AppFocus: OnAppFocus(!App.IsPaused); break;
            case Hook.AppQuit: OnAppQuit(); break;
        }
    }
}
