namespace Engine.Rendering;

/// <summary>
/// Throws out short-lived particles: pictures that face the camera or, given a <see cref="Mesh"/>, tumbling solids.
/// Playing or stopping one does the same to those below it.
/// </summary>
public sealed partial class ParticleSystem(Material? material = null) : Renderer(material ?? Dots)
{
    // Borrowed from the shared buffers while there are particles, and given back as the last one goes.
    private Particle[] m_Particles = [];
    private int m_Count;
    private float m_Time;
    private float m_Owed;

    /// <summary>Raised when it has stopped emitting and its last particle is gone.</summary>
    public event Action? Stopped;

    /// <summary>Whether it plays whenever it is enabled.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>The seconds for which it emits at its <see cref="Rate"/>.</summary>
    public float Duration { get; set; }

    public bool Loop { get; set; }

    /// <summary>The particles that come at once, at the start of every <see cref="Duration"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 500;

    public Emitter Emitter { get; set; } = Emitters.Sphere();

    /// <summary>Whether particles are left behind in the world or carried along with the object.</summary>
    public Space Space { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; } = 5;

    public Spread Size { get; set; } = 0.2f;

    /// <summary>Degrees a second. A particle that spins also starts at any angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>An acceleration, in the particles' <see cref="Space"/>.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How quickly particles lose their speed; at 1, about two thirds of it in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Whether it is emitting or still has particles.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => m_Count;

    /// <summary>Starts emitting. One that is already doing so carries on, so this may be called every frame.</summary>
    public void Play()
    {
        if (!IsEmitting)
            Tell(Transform, static system => system.Begin());
    }

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop() => Tell(Transform, static system => system.IsEmitting = false);

    /// <summary>Removes the particles that there are.</summary>
    public void Clear() => Tell(Transform, static system => system.Empty());

    /// <summary>Throws out some particles now, whether it is emitting or not.</summary>
    public void Emit(int count)
    {
        IsPlaying = true;
        count = Math.Min(count, MaxParticles - m_Count);
        if (count <= 0)
            return;

        MakeRoom(m_Count + count);
        for (int i = 0; i < count; i++)
            m_Particles[m_Count++] = NewParticle();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (AutoPlay)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Empty();
        IsPlaying = IsEmitting = false;
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        Age(Clock.Delta);
        if (IsEmitting)
            EmitFor(Clock.Delta);

        if (m_Count == 0)
            Empty();
        IsPlaying = IsEmitting || m_Count > 0;
        if (!IsPlaying)
            Stopped?.Invoke();
    }

    private static void Tell(Transform from, Action<ParticleSystem> order)
    {
        foreach (var component in from.SceneObject.Components)
        {
            if (component is ParticleSystem system)
                order(system);
        }

        foreach (var child in from.WalkChildren())
        {
            if (child.SceneObject.Active)
                Tell(child, order);
        }
    }

    private void Begin()
    {
        if (!IsEmitting)
            (IsPlaying, IsEmitting, m_Time, m_Owed) = (true, true, 0, Burst);
    }

    // The burst waits for the late frame, so that an effect may be played first and put in its place afterwards.
    private void EmitFor(float seconds)
    {
        m_Owed += Rate * (Loop ? seconds : MathF.Min(seconds, Duration - m_Time));
        m_Time += seconds;
        if (m_Time >= Duration)
        {
            IsEmitting = Loop;
            if (Loop && Duration > 0)
                (m_Time, m_Owed) = (m_Time % Duration, m_Owed + Burst);
        }

        int count = (int)(m_Owed + 1e-3f);
        m_Owed -= count;
        Emit(count);
    }

    private void Age(float seconds)
    {
        float slowing = MathF.Exp(-Drag * seconds);
        var particles = m_Particles.AsSpan(0, m_Count);
        foreach (ref var particle in particles)
        {
            var before = particle.Velocity;
            particle.Velocity = (before + Gravity * seconds) * slowing;
            particle.Position += (before + particle.Velocity) * (seconds / 2);
            particle.Angle += particle.Spin * seconds;
            particle.Life += seconds / particle.Lifetime;
        }

        int kept = 0;
        foreach (ref readonly var particle in particles)
        {
            if (particle.Life < 1)
                m_Particles[kept++] = particle;
        }

        m_Count = kept;
    }

    private void MakeRoom(int count)
    {
        if (count <= m_Particles.Length)
            return;
        var larger = ParticleBuffers<Particle>.Take(count);
        m_Particles.AsSpan(0, m_Count).CopyTo(larger);
        ParticleBuffers<Particle>.GiveBack(m_Particles);
        m_Particles = larger;
    }

    private void Empty()
    {
        m_Count = 0;
        ParticleBuffers<Particle>.GiveBack(m_Particles);
        m_Particles = [];
    }

    private Particle NewParticle()
    {
        var (position, direction) = Emitter();
        bool inWorld = Space == Space.World;
        return new Particle
        {
            Position = inWorld ? Transform.PointToWorld(position) : position,
            Velocity = (inWorld ? Transform.Rotation * direction : direction) * Speed.Pick(),
            Lifetime = MathF.Max(Lifetime.Pick(), 1e-3f),
            Size = Size.Pick(),
            Color = Colors[Chance.Between(0, Colors.Length)],
            Axis = Chance.Direction(),
            Angle = Spin == default ? 0 : Chance.Between(0f, 360f),
            Spin = Spin.Pick(),
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Color;
        public float Size;
        public float Angle;
        public float Spin;
        public float Lifetime;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Life;
    }
}
