using Tessaloom.Audio;
using Tessaloom.Pooling;

namespace Tessaloom.Widgets;

/// <summary>
/// Bursts pooled sprites out around a point and flies them to a destination, each carrying a share of a value: coins
/// on their way to the counter. Distances are in world units, which on a screen canvas are pixels.
/// </summary>
public sealed class SpriteBurstSpawner : Component
{
    public required Template m_PooledObject;
    public int m_InitialCount = 50;

    /// <summary>It is followed if it moves.</summary>
    public Transform m_DestinationTransform = null!;

    /// <summary>The number of the audio event for a burst; 0 for none.</summary>
    public int m_BurstSoundEvent;

    /// <summary>The number of the audio event for an arrival; negative for none.</summary>
    public int m_ReachSoundEvent;

    public float m_ScaleMin = 1;
    public float m_ScaleMax = 1.4f;

    /// <summary>How far, from 0 to 1, the flight bends to the side on which the sprite burst out.</summary>
    public float m_Spread = 0.5f;

    /// <summary>The longest that a sprite waits before it appears.</summary>
    public float m_BurstDelay;

    public float m_BurstDurationMin = 0.2f;
    public float m_BurstDurationMax = 0.2f;
    public float m_BurstRadiusMin = 50;
    public float m_BurstRadiusMax = 100;
    public Curve m_BurstProgressCurve = Curve.Eased(0, 1);
    public Curve m_BurstScaleCurve = Curve.Line(1, 1);
    public float m_TravelDurationMin = 1;
    public float m_TravelDurationMax = 1.2f;
    public Curve m_TravelProgressCurve = Curve.Eased(0, 1);
    public Curve m_TravelScaleCurve = Curve.Line(1, 1);

    private ObjectPool m_ObjectPool = null!;
    private int m_RemainingSprites;

    /// <summary>Raised with the share of each sprite as it arrives.</summary>
    public event Action<double>? OnSpriteReachedDestination;

    /// <summary>Raised when as many sprites have arrived as the latest burst had.</summary>
    public event Action? OnAllSpritesReachedDestination;

    private static Curve SPREAD_CURVE { get; } = new(
        new CurveKey(0, 0, 2.34f, 2.34f, 0, 0.23f),
        new CurveKey(0.5f, 1, 0, 0, 0.33f, 0.33f),
        new CurveKey(1, 0, -3.82f, -3.82f, 0.11f, 0));

    /// <summary>Shares <paramref name="value"/> out in whole numbers; the last sprite takes what is left.</summary>
    /// <param name="position">Where they burst from, if not from the spawner.</param>
    public void Spawn(int amount, double value, Vector3? position = null)
    {
        if (m_BurstSoundEvent > 0)
            PlaySound(m_BurstSoundEvent);

        m_RemainingSprites = amount;
        double shared = 0;
        for (int i = 1; i <= amount; i++)
        {
            double share = (i < amount ? double.Floor(value / amount * i) : value) - shared;
            SpawnSprite(position, share);
            shared += share;
        }
    }

    protected override void OnCreate()
    {
        m_ObjectPool = SceneObject.Add(new ObjectPool());
        m_ObjectPool.SetPoolData(m_PooledObject, m_InitialCount);
    }

    private static void PlaySound(int number)
    {
        if (AudioManager.IntToMainEnum(number) is { } sound)
            AudioManager.Play(sound);
    }

    private void SpawnSprite(Vector3? position, double share) =>
        StartRoutine(Animate(m_ObjectPool.PoolTake().Transform, position ?? Transform.Position, share));

    private IEnumerator<Wait> Animate(Transform sprite, Vector3 from, double share)
    {
        float radius = Chance.Between(m_BurstRadiusMin, m_BurstRadiusMax);
        float burstDuration = Chance.Between(m_BurstDurationMin, m_BurstDurationMax);
        float travelDuration = Chance.Between(m_TravelDurationMin, m_TravelDurationMax);
        float scale = Chance.Between(m_ScaleMin, m_ScaleMax);
        var offset = Chance.InDisc() * radius;
        var heading = (m_DestinationTransform.Position - from).Normalized();
        var across = new Vector2(-heading.Y, heading.X);
        var bend = across * (radius * m_Spread * Vector2.Dot(offset.Normalized(), across));
        var burstTarget = (from.WithoutZ() + offset).WithZ();

        sprite.Position = from;
        if (m_BurstDelay > 0)
        {
            sprite.SceneObject.Active = false;
            yield return Wait.Seconds(Chance.Between(0, m_BurstDelay));
            sprite.SceneObject.Active = true;
        }

        for (float clock = 0; clock < burstDuration; clock += Clock.Delta)
        {
            float t = clock / burstDuration;
            sprite.LocalScale = new(scale * m_BurstScaleCurve.Evaluate(t));
            sprite.Position = Vector3.Lerp(from, burstTarget, Scalar.Saturate(m_BurstProgressCurve.Evaluate(t)));
            yield return Wait.NextFrame;
        }

        var start = sprite.Position.WithoutZ();
        for (float clock = 0; clock < travelDuration; clock += Clock.Delta)
        {
            float t = clock / travelDuration;
            float progress = Scalar.Saturate(m_TravelProgressCurve.Evaluate(t));
            var straight = Vector2.Lerp(start, m_DestinationTransform.Position.WithoutZ(), progress);
            sprite.Position = (straight + bend * SPREAD_CURVE.Evaluate(t)).WithZ();
            sprite.LocalScale = new(scale * m_TravelScaleCurve.Evaluate(t));
            yield return Wait.NextFrame;
        }

        Arrive(sprite.SceneObject, share);
    }

    private void Arrive(SceneObject sprite, double share)
    {
        m_ObjectPool.PoolReturn(sprite);
        if (m_ReachSoundEvent >= 0)
            PlaySound(m_ReachSoundEvent);
        OnSpriteReachedDestination?.Invoke(share);
        if (--m_RemainingSprites == 0)
            OnAllSpritesReachedDestination?.Invoke();
    }
}
