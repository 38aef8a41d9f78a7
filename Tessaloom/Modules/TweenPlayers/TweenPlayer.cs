using Engine.Rendering;
using Engine.Tweens;
using Tessaloom.Core;

namespace Tessaloom.TweenPlayers;

/// <summary>
/// Animates one property of its own object as its settings say, by itself or when told to. Every play builds a new
/// sequence, after stopping the one before.
/// </summary>
public sealed partial class TweenPlayer : Component, IMessageReceiver
{
    private bool m_Paused;
    private bool m_PlayedAtLeastOnce;
    private ITweenBuilder? m_ActiveComponent;
    private Timeline? m_Sequence;
    private bool m_Reverse;
    private bool m_IsQuitting;

    public bool Paused => m_Paused;

    /// <summary>False during the start delay and while paused.</summary>
    public bool IsPlaying => m_Sequence is { IsPlaying: true };

    private Ease PlayedEase => m_Reverse ? m_Curve.Reverse() : m_Curve;

    private bool HasStartValues => m_SpecifyStartEndValues && m_AnimationType is not (Type.Gradient or Type.Path);

    public void Play()
    {
        m_Reverse = false;
        BuildSequence();
    }

    /// <summary>Plays the same tween with its curve reversed in time: from the end value back to the start.</summary>
    public void PlayReverse()
    {
        m_Reverse = true;
        BuildSequence();
    }

    public void Pause()
    {
        m_Sequence?.Pause();
        m_Paused = m_Sequence is not null;
    }

    public void Resume()
    {
        m_Sequence?.Resume();
        m_Paused = false;
    }

    /// <summary>Ends the tween where it stands. A play that is still in its start delay is not called off.</summary>
    public void Stop()
    {
        m_Paused = false;
        m_Sequence?.Stop();
        m_Sequence = null;
    }

    /// <summary>A routine that lasts while <see cref="IsPlaying"/> holds.</summary>
    public IEnumerator<Wait> WaitForCompletion()
    {
        while (IsPlaying)
            yield return Wait.NextFrame;
    }

    void IMessageReceiver.OnMessage(string message, string? argument)
    {
        if (message == "OnShow" && m_AutoStart == StartBehaviour.OnShow)
            BuildSequence();
        else if (message == "OnHide" && m_AutoStop == StopBehaviour.OnHide)
            Stop();
    }

    protected override void OnCreate()
    {
        if (m_AutoStart == StartBehaviour.AtCreation)
            BuildSequence();
    }

    protected override void OnEnabled()
    {
        if (m_AutoStart == StartBehaviour.WhenEnabled)
            BuildSequence();
    }

    protected override void OnDisabled()
    {
        if (m_AutoStop == StopBehaviour.WhenDisabled)
            Stop();
    }

    protected override void OnDestroyed() => Stop();

    protected override void OnAppQuit() => m_IsQuitting = true;

    private void BuildSequence()
    {
        StopRoutines();
        StartRoutine(_BuildSequence());
    }

    private IEnumerator<Wait> _BuildSequence()
    {
        m_Paused = false;
        m_Sequence?.Stop();
        if (m_DelayOnStart <= 0)
        {
            Begin(NewSequence(held: false), builder: null);
            yield break;
        }

        // A tween that needs nothing read from the object is made now, so that the end of the delay makes nothing.
        // It is played only if the settings that made it still hold then; any other is built once the delay is over.
        Timeline? prepared = null;
        var recipe = Recipe.Of(this);
        var builder = InstantiateComponent() as IPreparedTweenBuilder;
        if (builder is { CanPrepare: true })
        {
            prepared = NewSequence(held: true);
            prepared.Then(builder.Prepare(Transform).Eased(PlayedEase)).Rest(m_DelayBetweenLoops);
        }
        else
        {
            builder = null;
        }

        yield return Wait.Seconds(m_DelayOnStart);
        if (prepared is not null && Recipe.Of(this) != recipe)
            (prepared, builder) = (null, null);
        Begin(prepared ?? NewSequence(held: false), builder);
    }

    /// <summary>What a sequence made ahead of a start delay was made from.</summary>
    private readonly record struct Recipe(
        Type Kind,
        bool StartToEnd,
        Space Space,
        Vector3 Start,
        Vector3 Axis,
        float Amplitude,
        float Duration,
        int LoopCount,
        TweenLoopType LoopType,
        Curve Curve,
        bool InRealTime,
        bool ResetOnKill,
        float DelayBetweenLoops)
    {
        public static Recipe Of(TweenPlayer player) => new(
            player.m_AnimationType, player.m_SpecifyStartEndValues, player.m_SpaceType, player.m_StartVector,
            player.m_Axis, player.m_Amplitude, player.m_Duration, player.m_LoopCount, player.m_LoopType,
            player.m_Curve, player.m_IndependentTimeScale, player.m_ResetValueOnKill, player.m_DelayBetweenLoops);
    }

    /// <param name="builder">The builder of a sequence made ahead, whose tween is in it already.</param>
    private void Begin(Timeline sequence, IPreparedTweenBuilder? builder)
    {
        m_Sequence = sequence;

        // The last builder knows where the last play began; on a first play, the new one knows the start values.
        if (m_ResetValueOnStart && m_PlayedAtLeastOnce)
            ResetValues();
        m_ActiveComponent = builder ?? InstantiateComponent();
        if (m_ResetValueOnStart && HasStartValues && !m_PlayedAtLeastOnce)
            ResetValues();

        if (builder is null)
        {
            sequence.Then(m_ActiveComponent.Build(Transform).Eased(PlayedEase)).Rest(m_DelayBetweenLoops);
        }
        else
        {
            builder.RecordInitialValues(Transform);
            sequence.Restart();
        }

        m_PlayedAtLeastOnce = true;
    }

    /// <param name="held">Whether it is made ahead of a start delay, to be played by a restart when that is over.</param>
    private Timeline NewSequence(bool held)
    {
        var sequence = new Timeline(this);
        if (held)
            sequence.Stop();
        sequence.Repeated(m_LoopCount, m_LoopType);
        if (m_IndependentTimeScale)
            sequence.InRealTime();
        if (m_ResetValueOnKill)
            sequence.WhenEnded(ResetValues);
        return sequence;
    }

    private ITweenBuilder InstantiateComponent()
    {
        string property = m_ColorProperty ?? Shader.COLOR;
        return (m_AnimationType, m_SpecifyStartEndValues) switch
        {
            (Type.Translate, true) => new TranslateTweenBuilder(m_SpaceType, m_StartVector, m_Axis, m_Duration),
            (Type.Translate, false) => new TranslateTweenBuilder(m_SpaceType, m_Axis, m_Amplitude, m_Duration),
            (Type.Rotate, true) => new RotateTweenBuilder(m_SpaceType, m_StartVector, m_Axis, m_Duration),
            (Type.Rotate, false) => new RotateTweenBuilder(m_SpaceType, m_Axis, m_Amplitude, m_Duration),
            (Type.Scale, true) => new ScaleTweenBuilder(m_StartVector, m_Axis, m_Duration),
            (Type.Scale, false) => new ScaleTweenBuilder(m_Axis, m_Amplitude, m_Duration),
            (Type.Color, true) =>
                new ColorTweenBuilder(m_StartColor, m_TargetColor, m_ColorMaterialID, property, m_Duration),
            (Type.Color, false) => new ColorTweenBuilder(m_TargetColor, m_ColorMaterialID, property, m_Duration),
            (Type.Fill, true) => new FillTweenBuilder(m_StartFloat, m_Amplitude, m_Duration),
            (Type.Fill, false) => new FillTweenBuilder(m_Amplitude, m_Duration),
            (Type.Gradient, _) => new GradientTweenBuilder(m_TargetGradient, m_ColorMaterialID, property, m_Duration),
            (Type.Path, _) when m_PredefinedPath != PathTweenBuilder.Path.Custom =>
                new PathTweenBuilder(m_SpaceType, m_PredefinedPath, m_PathType, m_ReversePath, m_Amplitude, m_Duration),
            (Type.Path, _) =>
                new PathTweenBuilder(m_SpaceType, [.. m_Path], m_PathType, m_ReversePath, m_Amplitude, m_Duration),
            _ => throw new ArgumentOutOfRangeException(nameof(m_AnimationType), m_AnimationType, null),
        };
    }

    private void ResetValues()
    {
        if (!m_IsQuitting)
            m_ActiveComponent?.Reset(Transform);
    }
}
