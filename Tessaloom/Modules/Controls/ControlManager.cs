using Engine.UI;
using Tessaloom.Core.Singletons;

namespace Tessaloom.Controls;

/// <summary>
/// Hands the input of its sources to its receivers, unless a named lock is held. It outlives scenes, so it lets go of
/// the locks and receivers that a scene leaves behind.
/// </summary>
public sealed class ControlManager : Singleton<ControlManager>
{
    /// <summary>Centimetres to the inch.</summary>
    public const float INCH = 2.54f;

    private readonly Dictionary<string, Entity?> m_Locks = [];

    // Replaced, never edited, so that a receiver may come or go in the middle of a notification.
    private IControllable[] m_Controllables = [];
    private BaseGameController[] m_EnabledControls = [];
    private bool m_Initialized;
    private CanvasGroup? m_MainUIGroup;

    public ControlManager() => Initialize();

    public bool Locked => m_Locks.Count > 0;

    private ReadOnlySpan<IControllable> Listeners => Locked ? [] : m_Controllables;

    public static bool IsPointerOverUIObject(Vector2 position) => GetCurrentUIObject(position) is not null;

    /// <summary>The topmost object of the interface under a screen position.</summary>
    public static SceneObject? GetCurrentUIObject(Vector2 position) => Pointer.TopAt(position);

    public static Vector2 ScreenToViewportPoint(Vector2 pixels) => pixels / Screen.Size;

    public static Vector2 GetScreenPosition(Vector2 pixels) => ScreenToViewportPoint(pixels);

    public static Vector2 ScreenToCmPoint(Vector2 pixels) => pixels / Screen.DPI * INCH;

    public static Vector2 GetCmPosition(Vector2 pixels) => ScreenToCmPoint(pixels);

    public void Initialize()
    {
        m_Controllables = [];
        m_EnabledControls = [new MobileGameController(), new RecordedInputPlaybackController()];
        m_Initialized = true;
    }

    /// <summary>Polls the sources. A scene calls this exactly once a frame.</summary>
    public void ManualUpdate()
    {
        if (!m_Initialized)
            return;

        DropDestroyedOwners();
        foreach (var source in m_EnabledControls)
            source.ManualUpdate();
    }

    public void AddControllable(IControllable controllable)
    {
        if (m_Controllables.Contains(controllable))
        {
            Debug.LogWarning("Adding an already added controller !");
            return;
        }

        m_Controllables = [.. m_Controllables, controllable];
        controllable.ResetInputs();
    }

    public void RemoveControllable(IControllable controllable)
    {
        if (!m_Controllables.Contains(controllable))
        {
            Debug.LogWarning("Removing an unknown controller !");
            return;
        }

        controllable.ResetInputs();
        m_Controllables = Array.FindAll(m_Controllables, other => other != controllable);
    }

    internal bool IsRegistered(IControllable controllable) => m_Controllables.Contains(controllable);

    /// <summary>Makes a receiver the only one.</summary>
    public void SetExclusiveControllable(IControllable controllable)
    {
        DropDestroyedOwners();
        while (m_Controllables is [.., var last])
            RemoveControllable(last);
        AddControllable(controllable);
    }

    /// <summary>Names the part of the interface that ignores the pointer while a lock is held.</summary>
    public void SetMainUIObject(SceneObject root) =>
        m_MainUIGroup = root.Find<CanvasGroup>() ?? root.Add(new CanvasGroup());

    /// <summary>
    /// Suspends input until the name is released or the owner destroyed. Locks of one name are one lock.
    /// </summary>
    public void AddLock(string name, Entity? owner = null)
    {
        if (!Locked)
        {
            ResetInputs();
            LetMainUICatchPointer(false);
        }

        m_Locks[name] = owner;
    }

    public void ReleaseLock(string name)
    {
        if (m_Locks.Remove(name) && !Locked)
            LetMainUICatchPointer(true);
    }

    public void EnableGyroscope() => Array.ForEach(m_EnabledControls, source => source.EnableGyroscope());

    public void DisableGyroscope() => Array.ForEach(m_EnabledControls, source => source.DisableGyroscope());

    public void ResetInputs()
    {
        DropDestroyedReceivers();
        foreach (var receiver in Listeners)
            receiver.ResetInputs();
    }

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        foreach (var receiver in Listeners)
            receiver.NotifyInputPressed(inputId, position, timeStamp);
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
        foreach (var receiver in Listeners)
            receiver.NotifyInputMoved(inputId, position, delta, timeStamp);
    }

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp)
    {
        foreach (var receiver in Listeners)
            receiver.NotifyInputHeld(inputId, position, timeStamp);
    }

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        foreach (var receiver in Listeners)
            receiver.NotifyInputReleased(inputId, position, timeStamp);
    }

    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp)
    {
        foreach (var receiver in Listeners)
            receiver.NotifyAttitudeChanged(orientation, timeStamp);
    }

    private static bool IsDestroyed(object? owner) => owner is Entity { IsDestroyed: true };

    private void DropDestroyedOwners()
    {
        DropDestroyedReceivers();
        foreach (var (name, owner) in m_Locks)
        {
            if (IsDestroyed(owner))
                ReleaseLock(name);
        }
    }

    private void DropDestroyedReceivers()
    {
        if (Array.Exists(m_Controllables, IsDestroyed))
            m_Controllables = Array.FindAll(m_Controllables, receiver => !IsDestroyed(receiver));
    }

    private void LetMainUICatchPointer(bool catches)
    {
        if (m_MainUIGroup.IsAlive())
            m_MainUIGroup.CatchesPointer = catches;
    }
}
