using Tessaloom.Cheats;

namespace brinkwell.VNT;

/// <summary>Bends the world for every new level, and straightens it for the bosses.</summary>
public sealed class CurvedWorldHelper : SingletonBehaviour<CurvedWorldHelper>
{
    public CurvedWorld m_CurvedWorld = null!;
    public CurvedWorldParameters m_CurvedWorldParameters = new();

    public CurvedWorld CurvedWorld => m_CurvedWorld;

    public CurvedWorldParameters CurvedWorldParameters => m_CurvedWorldParameters;

    [SliderCheat("Change Curved World", 20f, -100f, 100f, needButtonToTriggerCheat: false)]
    public static void ChangeCurvedWorld(float defaultValue)
    {
        Instance.m_CurvedWorldParameters.Curvature = Vector3.Up * defaultValue;
        Instance.SetValues();
    }

    public void SetValues()
    {
        // A run left just after the last ring must not go on flattening the next level.
        Tween.StopAll(this);
        m_CurvedWorld.SetCurvedWorldParameters(m_CurvedWorldParameters);
    }

    public void ResetCurvedWorld() => m_CurvedWorld.ResetCurvedWorldParameters();

    public void ResetWithTween() =>
        Tween.Value(this, () => m_CurvedWorld.Curvature, m_CurvedWorld.SetCurvature, Vector3.Zero, 1);

    protected override void OnFirstFrame()
    {
        SetValues();
        GameManager.Instance.OnStateChanged += Behave;
    }

    protected override void OnDestroyed() => GameManager.Instance?.OnStateChanged -= Behave;

    private void Behave(State state)
    {
        if (state == State.MENU)
            SetValues();
    }
}
