using System.Collections;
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
    private Rest? m_Rest;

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

    /// <summary>Steps that are over at once, for a screen whose entrance or exit needs no frames.</summary>
    protected static IEnumerator<Wait> NoSteps { get; } = new Over();

    /// <summary>The screen's own entrance. Its first step runs inside <see cref="Show"/>.</summary>
    protected virtual IEnumerator<Wait> _Show() => NoSteps;

    /// <summary>The screen's own exit, during which it is still shown.</summary>
    protected virtual IEnumerator<Wait> _Hide() => NoSteps;

    // A sequence that is over in its first step, as most are, is run here and then: no routine is made for it, so
    // switching screens during play makes no garbage. One that takes frames goes on in a routine, through the rest
    // that the screen keeps for it.
    private void Request(bool show)
    {
        if (show == _Shown || m_SequenceInProgress)
            return;

        var manager = BaseInterfaceManager.Instance;
        if (manager.IsDestroyed || !manager.SceneObject.IsLive)
        {
            // Refused with an error, as any routine on such an object is, and nothing of the sequence is done.
            manager.StartRoutine(NoSteps);
            return;
        }

        m_SequenceInProgress = true;
        if (m_LockInputsDuringSequence)
            ControlManager.Instance.AddLock(SceneObject.Name, this);

        IEnumerator<Wait>? steps = null;
        try
        {
            if (show)
                SetShown(true);
            steps = show ? _Show() : _Hide();
            if (steps.MoveNext())
            {
                manager.StartRoutine((m_Rest ??= new(this)).Of(show, steps));
                return;
            }
        }
        catch (Exception exception)
        {
            Debug.LogException(exception, manager);
        }

        try
        {
            steps?.Dispose();
            End(show);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception, manager);
        }
    }

    private void End(bool show)
    {
        try
        {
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

    /// <summary>
    /// What is left of a sequence after its first step, and then its end, however the routine that runs it ends. A
    /// screen needs only one, made once: none of its sequences begins before the last has ended.
    /// </summary>
    private sealed class Rest(BaseCanvas screen) : IEnumerator<Wait>
    {
        private IEnumerator<Wait>? m_Steps;
        private bool m_Show;
        private bool m_Resumed;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        /// <param name="steps">The sequence, its first step taken.</param>
        public Rest Of(bool show, IEnumerator<Wait> steps)
        {
            (m_Steps, m_Show, m_Resumed) = (steps, show, false);
            return this;
        }

        public bool MoveNext()
        {
            if (m_Steps is null)
                return false;
            if (m_Resumed && !m_Steps.MoveNext())
                return false;
            m_Resumed = true;
            Current = m_Steps.Current;
            return true;
        }

        public void Reset() => throw new NotSupportedException();

        // The routine lets go of its steps once, as it ends.
        public void Dispose()
        {
            if (m_Steps is not { } steps)
                return;

            m_Steps = null;
            try
            {
                steps.Dispose();
            }
            finally
            {
                screen.End(m_Show);
            }
        }
    }

    private sealed class Over : IEnumerator<Wait>
    {
        public Wait Current => default;

        object IEnumerator.Current => Current;

        public bool MoveNext() => false;

        public void Reset()
        {
        }

        public void Dispose()
        {
        }
    }
}
