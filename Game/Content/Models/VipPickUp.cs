/*
 * Builds the scene object that offers a bonus skin: a trigger sphere of radius 1.5 that carries
 * the skin to unlock, a ring of stars, and a preview of the sword itself. Build puts the parts
 * together, and Spin gives the ring and the sword their endless turns, each about its own axis and
 * at its own pace.
 */
using Tessaloom.TweenPlayers;
using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>A VIP sword that turns in a golden halo around the track's axis, where no swing can miss it.</summary>
public static class VipPickUp
{
    private static readonly Material Shine = Material.Unlit(Color.White);

    /// <summary>
    /// Built at the first read and then kept, so that later pick-ups share one mesh. The stars sit
    /// at 3.4, the radius of the ring.
    /// </summary>
    private static Mesh Halo => field ??= Group(
        Torus(3.4f, 0.12f, segments: 28, sides: 4).Painted(Palette.Yellow),
        Silhouettes.Star(0.6f).Painted(Color.White).At(0, 3.4f, -0.2f).Around(Vector3.Forward, 12)).ToMesh();

    public static SceneObject Build(BaseSkin skin) => new($"{skin.Name} pick-up",
        new SphereCollider { IsTrigger = true, Radius = 1.5f },
        new VIPBonusSkin { m_SkinToUnlock = skin },
        new SceneObject("Halo", new MeshRenderer(Halo, Shine), Spin(Vector3.Forward, seconds: 9)).At(0, 1, 0),
        new SceneObject("Stand", Spin(Vector3.Up, seconds: 2.5f),
            skin.PreviewObject.Build().Turned(90, 0, 0).Scaled(1.3f)).At(0, 0.2f, 0));

    private static TweenPlayer Spin(Vector3 axis, float seconds) => new()
    {
        m_AnimationType = TweenPlayer.Type.Rotate,
        m_Axis = axis,
        m_Amplitude = 360,
        m_Duration = seconds,
        m_LoopCount = Tween.FOREVER,
    };
}
