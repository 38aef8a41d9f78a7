/*
 * Builds levels in which a running character, not the sword, meets the bricks. Level assembles the
 * character, its camera and a track from the bricks it is given. Those made here pass through
 * OnRoad, which sets a thing on one block of road, and Receiving, which ties its behaviour to a
 * physics notifier. The nested animator states pose the character's body from the parameters
 * "Speed", "Win" and "Lose".
 */
using Engine.Animation;
using StandIns.Haptics;
using static Engine.Rendering.MeshBuilder;
using Brick = Engine.Scenes.Template<Tessaloom.LevelBuilder.LevelBrick>;
using Kind = brinkwell.VNT.LevelBrickTypes;

namespace brinkwell.VNT.Content;

/// <summary>The runner template's own character, and the bricks that react to it and ignore the sword.</summary>
public static class CharacterKit
{
    private static readonly Material Plain = Material.Lit(Color.White);

    public static Brick Currency { get; } = Collectible(
        Kind.Currency, () => EnemyShapes.Coin.Whole,
        () => new CurrencyBehaviour { m_AudioEvents = AudioEvents.CollectibleCurrency });

    public static Brick Stacking { get; } = Collectible(
        Kind.Stacking, () => Plank, () => new StackingBehaviour { m_AudioEvents = AudioEvents.CollectibleStacking });

    /// <summary>A mine in the middle of the road, which loses the level. It is never put in a generated one.</summary>
    public static Brick Trap { get; } = OnRoad(Kind.Obstacle, () => Receiving(
        Hazards.Block.Build(),
        new ObstacleBehaviour { m_AudioEvents = AudioEvents.Obstacle, m_ShakeParameters = new() { Strength = 0.4f } }));

    /// <summary>Wins the level. It is never put in a generated one.</summary>
    public static Brick Goal { get; } =
        OnRoad(Kind.End, () => Receiving(Road.Finish.Build(), new FinishLineBehaviour()).At(0, 0.8f, 0));

    /// <summary>
    /// This name hides the static class Bricks inside this type, which is why OnRoad has to write
    /// Content.Bricks.Make.
    /// </summary>
    public static IEnumerable<Brick> Bricks => [Currency, Stacking];

    /// <summary>
    /// Built on first use, then shared by later Stacking bricks.
    /// </summary>
    private static Mesh Plank => field ??= Box(1.4f, 0.3f, 0.7f, bevel: 0.08f).Painted(Palette.Orange).ToMesh();

    /// <summary>A level for the character in place of the sword.</summary>
    public static Template Level(params Brick[] bricks) => new(() =>
    {
        // The animator sits on the body, a child of the character, so the poses tilt and lift only
        // the body and leave the transform that carries the collider alone.
        var body =
            new SceneObject("Body", new MeshRenderer(EnemyShapes.Slim.Whole, Enemies.Materials[0], Plain), new Animator
            {
                Parameters = [new("Speed", AnimatorParameterType.Float), new("Win", AnimatorParameterType.Trigger),
                new("Lose", AnimatorParameterType.Trigger)],
                States = [new Trot(), new Cheer { Trigger = "Win" }, new Topple { Trigger = "Lose" }],
            }.As(out var animator));
        // Arguments are evaluated in order, so both movers must come before PlayerBehaviour, which
        // takes the references they put out.
        var character = new SceneObject("Character", body, new SphereCollider(), new RigidBody { IsKinematic = true },
            new MoveForward { m_AccelerationSpeed = 12 }.As(out var forward),
            new MoveLateral().As(out var lateral),
            new PlayerBehaviour { m_Animator = animator, m_MoveForward = forward, m_MoveLateral = lateral })
                .At(0, Course.GROUND + 0.6f, 0);
        // No start or end brick is added here, so the level has a finish only if the caller passes
        // one, such as Goal.
        return new SceneObject("Level", character, Runner.CameraRig(character.Transform), LevelFrame.Track(bricks));
    });

    /// <summary>
    /// The "Place" wrapper holds the height, -1.4 + 0.6 = -0.8, so the thing inside can keep an
    /// offset of its own: Goal's 0.8 brings the finish back to 0.
    /// </summary>
    private static Brick OnRoad(Kind kind, Func<SceneObject> thing) => Content.Bricks.Make(
        kind, Course.BLOCK, () => [new SceneObject("Place", thing()).At(0, Course.GROUND + 0.6f, Course.BLOCK / 2)]);

    private static Brick Collectible(Kind kind, Func<Mesh> mesh, Func<BaseCollectibleBehaviour> make) =>
        OnRoad(kind, () =>
    {
        // Made inside the build function, so each brick built gets its own behaviour and particle
        // system.
        var collectible = make();
        (collectible.m_ParticleSystem, collectible.m_HapticTypes) =
            (Effects.Splash(Effects.Gold), HapticFeedbackType.LightImpact);
        return Receiving(new SceneObject($"{kind}",
            new MeshRenderer(mesh(), Plain, Plain), new SphereCollider { IsTrigger = true },
            new SceneObject("Burst", collectible.m_ParticleSystem)),
            collectible);
    });

    /// <summary>
    /// The notifier is assigned to the receiver while the arguments are evaluated, so the receiver
    /// already holds it when both are added to the same object.
    /// </summary>
    private static SceneObject Receiving(SceneObject trigger, BasePlayerPhysicsReceiver receiver) =>
        trigger.With(receiver.m_PlayerPhysicsNotifier = new(), receiver);

    private sealed class Trot : AnimatorState
    {
        private static readonly int s_Speed = Animator.IdOf("Speed");

        /// <summary>
        /// The roll scales with "Speed": at 1 it swings 12 degrees each way, at 0 the body stands
        /// upright.
        /// </summary>
        protected override void Pose(Animator animator, float time) =>
            animator.Transform.LocalEuler = new(0, 180, 12 * animator.GetFloat(s_Speed) * MathF.Sin(time * 14));
    }

    private sealed class Cheer : AnimatorState
    {
        /// <summary>
        /// The absolute value turns the sine into hops between 0 and 1, never below the resting
        /// height; the zero rotation turns the body round from Trot's 180.
        /// </summary>
        protected override void Pose(Animator animator, float time) =>
            (animator.Transform.LocalEuler, animator.Transform.LocalPosition) =
                (Vector3.Zero, Vector3.Up * MathF.Abs(MathF.Sin(time * 6)));
    }

    private sealed class Topple : AnimatorState
    {
        /// <summary>
        /// The pitch is 45 degrees at time 0.125 and reaches 90 at 0.25.
        /// </summary>
        protected override void Pose(Animator animator, float time) =>
            animator.Transform.LocalEuler = new(Scalar.Mix(0, 90, time * 4), 180, 0);
    }
}
