using Tessaloom.TweenPlayers;

namespace brinkwell.VNT;

/// <summary>
/// Sets a dragon swaying. Each child swings from the tilt of this object's parent to the opposite tilt, a little later
/// than the one before, which makes the wave.
/// </summary>
public sealed class DragonCreator : Component
{
    /// <summary>The seconds by which each link lags.</summary>
    public float m_BodyPartDelayAnimation = 0.3f;

    /// <summary>Divides the length of a swing; 0 keeps the dragon still.</summary>
    public float m_Speed = 5;

    // What the dragon is made of, for the recipe that builds it.
    public int m_BodyPartCount = 3;
    public float m_BodyStep = 0.4f;
    public Vector3 m_Offset;
    public Template? m_DragonHead;
    public Template? m_BodyParts;
    public Template? m_EndBodyPart;
    public TweenPlayer[] m_Tweens = [];

    public int BodyPartCount => m_BodyPartCount;
    public float BodyStep => m_BodyStep;
    public float BodyPartDelayAnimation => m_BodyPartDelayAnimation;
    public Vector3 Offset => m_Offset;
    public Template? DragonHead => m_DragonHead;
    public Template? BodyParts => m_BodyParts;
    public Template? EndBodyPart => m_EndBodyPart;

    public static float Modulo(float a, float b) => Scalar.Wrap(a, b);

    protected override void OnFirstFrame() => SetUpTweener();

    private void SetUpTweener()
    {
        var parent = Transform.Parent!;
        for (int i = 0; i < Transform.Children.Length; i++)
        {
            var swing = Transform.Children[i].Get<TweenPlayer>();
            if (m_Speed == 0)
            {
                swing.Enabled = false;
                continue;
            }

            swing.Duration = MathF.Atan(parent.Euler.Z) * Scalar.DEGREES_PER_RADIAN / m_Speed;
            swing.DelayOnStart = m_BodyPartDelayAnimation * i;
            swing.Amplitude = Modulo(-2 * parent.LocalEuler.Z, 360);
            swing.Play();
        }
    }
}
