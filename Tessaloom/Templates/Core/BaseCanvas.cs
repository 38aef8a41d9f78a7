using Engine.UI;
using Tessaloom.Controls;

namespace Tessaloom.Templates.Core;

/// <summary>
/// A screen. It is shown and hidden by switching its <see cref="Canvas"/>, in a sequence that may animate and that
/// holds an input lock while it runs. A request that comes during a sequence is dropped.
/// </summary>
public abstract class BaseCanvas : Component
{
    public bool m_LockInputsDuringSequence = true;

    /// <summary>Whether "OnShow" and "OnHide" are sent to everything on the screen.</summary>
    public bool m_NotifyDescendants;

    private bool m_SequenceInProgress;
    private Canvas? m_Canvas;
    private bool m_Initialized;

    protected bool _Shown => _Canvas.Enabled;

    protected Canvas _Canvas => m_Canvas.IsAlive() ? m_Canvas : m_Canvas = Get<Canvas>();

    /// <summary>Makes the screen active and hidden, once.</summary>
    public void Initialize()
    {
        if (m_Initialized)
            return;
        SceneObject.Active = true;
        _Canvas.Enabled = false;
        m_Initialized = true;
    }

    public void Show() => Request(show: true);

    public void Hide() => Request(show: false);

    protected override void OnCreate() => Initialize();

    /// <summary>The screen's own entrance. Its first step runs inside <see cref="Show"/>.</summary>
    protected virtual IEnumerator<Wait> _Show()
    {
        yield break;
    }

    /// <summary>The screen's own exit, during which it is still shown.</summary>
    protected virtual IEnumerator<Wait> _Hide()
    {
        yield break;
    }

    private void Request(bool show)
    {
        if (show != _Shown && !m_SequenceInProgress)
            BaseInterfaceManager.Instance.StartRoutine(Co_Sequence(show));
    }

    private IEnumerator<Wait> Co_Sequence(bool show)
    {
        m_SequenceInProgress = true;
        if (m_LockInputsDuringSequence)
            ControlManager.Instance.AddLock(SceneObject.Name, this);

        try
        {
            if (show)
                SetShown(true);
            yield return BaseInterfaceManager.Instance.StartRoutine(show ? _Show() : _Hide());
            if (!show)
                SetShown(false);
        }
        finally
        {
            m_SequenceInProgress = false;
            if (m_LockInputsDuringSequence)
                ControlManager.Instance.ReleaseLock(SceneObject.Name);
        }
    }

    private void SetShown(bool shown)
    {
        _Canvas.Enabled = shown;
        if (m_NotifyDescendants)
            SceneObject.Broadcast(shown ? "OnShow" : "OnHide");
    }
}
