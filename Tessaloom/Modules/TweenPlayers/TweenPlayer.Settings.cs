using Engine.Tweens;

namespace Tessaloom.TweenPlayers;

// A change to a setting takes effect at the next play.
public sealed partial class TweenPlayer
{
    public string m_TweenName = "";
    public StartBehaviour m_AutoStart = StartBehaviour.AtCreation;
    public StopBehaviour m_AutoStop = StopBehaviour.WhenDestroyed;

    /// <summary>
    /// Seconds of game time between a play and its tween, even with <see cref="m_IndependentTimeScale"/>.
    /// </summary>
    public float m_DelayOnStart;

    /// <summary>
    /// Whether a play first undoes the one before it; a first play goes to the start values, if specified.
    /// </summary>
    public bool m_ResetValueOnStart = true;

    /// <summary>Whether the target is put back when the tween ends, be it stopped or finished.</summary>
    public bool m_ResetValueOnKill;

    public Type m_AnimationType = Type.Translate;
    public Curve m_Curve = Curve.Line(0, 1);

    /// <summary>How many times it plays: 0 counts as 1, and a negative number has no end.</summary>
    public int m_LoopCount;

    public TweenLoopType m_LoopType = TweenLoopType.Restart;
    public float m_Duration = 0.5f;

    /// <summary>A rest after every loop, the last included.</summary>
    public float m_DelayBetweenLoops;

    /// <summary>The factor on <see cref="m_Axis"/> or on the path; for a fill, the end value.</summary>
    public float m_Amplitude = 1;

    /// <summary>Whether the tween runs between given values, instead of making a change to the current one.</summary>
    public bool m_SpecifyStartEndValues;

    public bool m_IndependentTimeScale;
    public float m_StartFloat;
    public Space m_SpaceType = Space.Local;

    /// <summary>The change for each unit of amplitude or, with start and end values, the end.</summary>
    public Vector3 m_Axis = Vector3.One;

    public Vector3 m_StartVector;
    public PathTweenBuilder.Path m_PredefinedPath = PathTweenBuilder.Path.Custom;

    /// <summary>The points of a custom path, as offsets from where the object stands when it is played.</summary>
    public List<Vector3> m_Path = [];

    public bool m_ReversePath;
    public TweenPathType m_PathType = TweenPathType.Linear;
    public Color m_StartColor = Color.White;
    public Color m_TargetColor = Color.White;
    public Gradient m_TargetGradient = new(Color.White, Color.Black);

    /// <summary>The material slot whose colour is animated, on an object that has only a renderer.</summary>
    public int m_ColorMaterialID;

    /// <summary>The property of that material; its main colour if none is named.</summary>
    public string? m_ColorProperty;

    public enum Type
    {
        Translate,
        Rotate,
        Scale,
        Color,
        Fill,
        Gradient,
        Path,
    }

    public enum Space
    {
        Local,
        Global,
    }

    public enum StartBehaviour
    {
        AtCreation,
        WhenEnabled,
        OnShow,
        Manual,
    }

    /// <summary>When the player stops by itself. It always does when it is destroyed.</summary>
    public enum StopBehaviour
    {
        WhenDestroyed,
        WhenDisabled,
        OnHide,
    }

    public string TweenName => m_TweenName;
    public int LoopCount { get => m_LoopCount; set => m_LoopCount = value; }
    public float DelayOnStart { get => m_DelayOnStart; set => m_DelayOnStart = value; }
    public float Duration { get => m_Duration; set => m_Duration = value; }
    public float DelayBetweenLoops { get => m_DelayBetweenLoops; set => m_DelayBetweenLoops = value; }
    public Color StartColor { get => m_StartColor; set => m_StartColor = value; }
    public Color TargetColor { get => m_TargetColor; set => m_TargetColor = value; }
    public Gradient TargetGradient { get => m_TargetGradient; set => m_TargetGradient = value; }

    public float Amplitude { get => m_Amplitude; set => m_Amplitude = value; }
    public float EndFill { get => m_Amplitude; set => m_Amplitude = value; }
    public float StartFill { get => m_StartFloat; set => m_StartFloat = value; }

    public Vector3 Axis { get => m_Axis; set => m_Axis = value; }
    public Vector3 EndPosition { get => m_Axis; set => m_Axis = value; }
    public Vector3 EndRotation { get => m_Axis; set => m_Axis = value; }
    public Vector3 EndScale { get => m_Axis; set => m_Axis = value; }

    public Vector3 StartPosition { get => m_StartVector; set => m_StartVector = value; }
    public Vector3 StartRotation { get => m_StartVector; set => m_StartVector = value; }
    public Vector3 StartScale { get => m_StartVector; set => m_StartVector = value; }
}
