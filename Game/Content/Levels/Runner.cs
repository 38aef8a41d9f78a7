using Engine.Audio;

namespace brinkwell.VNT.Content;

/// <summary>What travels down the track: the hands with their sword, and the camera behind them.</summary>
public static class Runner
{
    /// <summary>Units a second, before the runner's own ten per cent on top.</summary>
    private const float SPEED = 12;

    /// <summary>Scales the sword's own measures, so that it reaches from about 2 to 14 from the axis.</summary>
    private const float SWORD_SCALE = 0.82f;

    /// <summary>A drag across two thirds of the screen sweeps the whole half disc.</summary>
    private const float DRAG_DIVISOR = 5.2f;

    private const float NARROWEST_VIEW = 76;

    public static SceneObject Build()
    {
        var skin = new SceneObject("Skin");
        var sword = Sword(skin);
        return new SceneObject("Runner",
            new StepSmoothing(),
            new SceneObject("Streaks", Effects.SpeedStreaks().As(out var streaks)).At(0, 2.5f, 20).Turned(0, 180, 0),
            new SwordPlayerBehaviour
            {
                m_DefaultSpeed = SPEED,
                m_CurrentSpeed = SPEED,
                m_RotationSpeed = DRAG_DIVISOR,
                m_Sword = sword.Get<SwordBehaviour>(),
                m_SpeedEffect = streaks,
                m_Parent = skin.Transform,
            },
            new SceneObject("Wrists", sword.Turned(0, 180, 0)).Scaled(SWORD_SCALE),
            new SceneObject("Shadow", new MeshRenderer(Shadow, Shade)).At(0, Course.GROUND + 0.06f, 0));
    }

    /// <summary>
    /// A rig that follows a target. The shake has an object of its own, since the sword places the camera.
    /// </summary>
    public static SceneObject CameraRig(Transform target)
    {
        var eye = new SceneObject(
            "Camera", new Camera { IsMain = true, FieldOfView = NARROWEST_VIEW }.As(out var camera),
            new SoundListener(), new LongLens(camera));
        return new SceneObject("Camera rig",
            new FollowTransform { m_Target = target, m_FollowXYZ = [false, false, true] }.As(out var follow),
            new SceneObject("Framing", new MenuFraming(camera),
                new SceneObject("Shake", new Shaker().As(out var shaker), new ShakerSetter(), eye.Turned(11, 0, 0))),
            new CameraManager { m_FollowTransform = follow, m_Camera = camera, m_Shaker = shaker },
            Road.Horizon.Build()).At(0, 2.5f, -5.8f);
    }

    private static Material Shade { get; } = Material.Unlit(Palette.Ink with { A = 0.16f }, blend: Blend.Alpha);

    private static Mesh Shadow => field ??= Silhouettes.Disc(0.75f).Turned(90, 0, 0).ToMesh();

    private static SceneObject Sword(SceneObject skin)
    {
        var hands = Hands.Build();
        var sword = new SwordBehaviour
        {
            m_MinMaxFOV = new(NARROWEST_VIEW, 88),
            m_MinMaxYCameraPosition = new(0, 4.6f),
            m_MinMaxZCameraPosition = new(0, -7),
            m_MinCenter = new(0, 0, -0.5f),
            m_MaxCenter = new(0, 0, -8.5f),
            m_MinBoxSize = new(0.4f, 0.3f, 1),
            m_MaxBoxSize = new(0.6f, 0.3f, 17),
            m_GuardPosition = new SceneObject("Guard").At(0, 0, -SwordModel.ROOT).Transform,
            m_EdgePosition = new SceneObject("Tip").Transform,
            m_FXSwordUp = Effects.SwordUp,
            m_FXSwordUpSeconds = Effects.SWORD_UP_SECONDS,
            m_IsNewSword = true,
        };
        return new SceneObject("Sword",
            sword,
            new RigidBody { IsKinematic = true },
            new BoxCollider { IsTrigger = true },
            new SwordFeedback { m_HitMaterial = Enemies.Flash },
            new DefaultPlayerHitFeedback { m_HitMaterial = Material.Unlit(Palette.Red) },
            skin.With(new Foreshortening(sword, hands.Transform)),
            hands,
            sword.m_GuardPosition.SceneObject,
            sword.m_EdgePosition.SceneObject).Tagged(Tags.PLAYER);
    }

    /// <summary>
    /// The side view steps back after every boss. This zooms in as it does, so that the row still fills the picture.
    /// </summary>
    private sealed class LongLens(Camera camera) : Component
    {
        private const float SHARE_MADE_UP = 0.75f;

        private float m_WideTangent;

        protected override void OnLateFrame()
        {
            float remoteness = Transform.LocalPosition.X / EndCourse.SIDE_VIEW_DISTANCE;
            if (remoteness <= 1.001f)
                m_WideTangent = MathF.Tan(camera.FieldOfView / 2 * Scalar.RADIANS_PER_DEGREE);
            else
                camera.FieldOfView =
                    2 * MathF.Atan(m_WideTangent / MathF.Pow(remoteness, SHARE_MADE_UP)) * Scalar.DEGREES_PER_RADIAN;
        }
    }

    /// <summary>
    /// Past the finish line the size has no cap. The blade goes on broadening, but its tip stays in view. In the side
    /// view of the bosses, where its length is seen whole, a long sword is shown as a shorter one made larger, hilt
    /// and hands and all, so that it still reads as a sword held in two hands and not as a pole.
    /// </summary>
    private sealed class Foreshortening(SwordBehaviour sword, Transform hands) : Component
    {
        private const float MOST_EXTRA = 4;

        /// <summary>The longest that the side view shows the sword's own shape; past it, it is enlarged.</summary>
        private const float SIDE_VIEW_WEIGHT = 75;

        private const float TURNING_SECONDS = 0.6f;

        private double m_SideViewSince = double.NaN;

        protected override void OnFirstFrame() => MultiplicatorManager.Instance.OnCameraChange += OnSideView;

        protected override void OnDestroyed() => MultiplicatorManager.Instance?.OnCameraChange -= OnSideView;

        protected override void OnLateFrame()
        {
            float length = SwordModel.LengthAt(sword.Size);
            float excess = MathF.Max(0, length - SwordModel.LengthAt(sword.m_MaxSize));
            float shown = length - excess + MOST_EXTRA * excess / (excess + MOST_EXTRA);
            if (double.IsNaN(m_SideViewSince))
            {
                Transform.LocalScale = new(1, 1, shown / length);
                return;
            }

            // The blend weight that the sword set this frame gives way to a smaller one, turned in with the sword.
            float turned = Scalar.Saturate((float)((Clock.Time - m_SideViewSince) / TURNING_SECONDS));
            float weight = float.Lerp(sword.Size, MathF.Min(sword.Size, SIDE_VIEW_WEIGHT), turned);
            foreach (var renderer in sword.SkinnedMeshRenderers)
                renderer.BlendWeight = weight;
            float enlarged = shown / SwordModel.LengthAt(weight);
            Transform.LocalScale = new(enlarged);
            hands.LocalScale = new(enlarged);
        }

        private void OnSideView() => m_SideViewSince = Clock.Time;
    }
}
