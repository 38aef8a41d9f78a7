using Tessaloom.TweenPlayers;

namespace brinkwell.VNT;

/// <summary>Sets a stack rocking, from the tilt of its parent to the opposite tilt.</summary>
public sealed class TotemCreator : Component
{
    /// <summary>Divides the length of a swing; 0 keeps the totem still.</summary>
    public float m_Speed = 5;

    // What the totem is made of, for the recipe that builds it.
    public int m_BodyPartCountRaw = 3;
    public int m_BodyPartCountLine = 1;
    public float m_BodyStepY = 0.4f;
    public float m_BodyStepZ = 0.4f;
    public Vector3 m_Offset = new(0, -0.1f, 0);
    public bool m_OverrideFirstObstacle;
    public Template? m_FirstBodyPart;
    public Template? m_BodyPart;

    public int BodyPartCountRaw => m_BodyPartCountRaw;
    public int BodyPartCountLine => m_BodyPartCountLine;
    public float BodyStepY => m_BodyStepY;
    public float BodyStepZ => m_BodyStepZ;
    public Vector3 Offset => m_Offset;
    public bool OverrideFirstObstacle => m_OverrideFirstObstacle;
    public Template? FirstBodyPart => m_FirstBodyPart;
    public Template? BodyPart => m_BodyPart;

    public static float Modulo(float a, float b) => Scalar.Wrap(a, b);

    protected override void OnFirstFrame()
    {
        if (Find<TweenPlayer>() is not { } swing)
            return;

        if (m_Speed == 0)
        {
            swing.Enabled = false;
            return;
        }

        var parent = Transform.Parent!;
        swing.Duration = MathF.Atan(parent.LocalRotation.Z) * Scalar.DEGREES_PER_RADIAN * 5 / m_Speed;
        swing.Amplitude = Modulo(-2 * parent.LocalEuler.Z, 360);
        swing.Play();
    }
}
