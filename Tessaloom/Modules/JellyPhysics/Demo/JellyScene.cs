using Demos;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using static Engine.Rendering.MeshBuilder;

namespace Tessaloom.JellyPhysics.Demo;

/// <summary>A pudding that turns on its stand, and jelly sweets that fall on the cloth before it.</summary>
public static class JellyScene
{
    // Pressure falls off over one of a mesh's own units, so models that are built large and shown small dent locally.
    private const float SHOWN_AT = 0.5f;
    private const float STAND_Z = 1.6f;
    private const float SWEETS_Z = -2.4f;

    // A hit presses from its points of contact, moved away from the world's origin by the jelly's friction times their
    // distance from it. The table stands far below the origin, so that the points where a sweet lands move down, under
    // its jelly: from there a landing pushes the bottom up and the sides out, and squashes the sweet evenly. Left at the
    // corners of its box, which lie on its surface, they pushed the vertices beside them apart, folded its bottom into a
    // crease and drew spikes out of its corners.
    private const float FLOOR = -20;
    private const float LANDING_FRICTION = 0.04f;
    private const int FLUTES = 10;
    private const int SWEET_GRID = 16;

    // A press pushes vertices away from the point that it meets. Met on the surface, it would push those beside it
    // apart, sideways, and fold the surface into a crease; met off the surface, it pushes them all inwards, most where
    // it is nearest, and leaves a smooth dent. In the mesh's own units.
    private const float PRESS_GAP = 0.7f;

    private static readonly (float X, Color Color)[] Sweets =
        [(-1.6f, Palette.Green), (0, Palette.Orange), (1.6f, Palette.Purple)];

    public static Picture Icon { get; } = Icons.Draw(p => p
        .Sticker(Figure.Box(16, 70, 96, 36, 16) + Figure.Box(30, 42, 68, 44, 18), Palette.Red)
        .Sticker(Figure.Circle(64, 28, 12), Palette.White));

    public static SceneObject[] Build()
    {
        Sky.Material = Sky.Gradient(Palette.Purple, Color.Hex(0xFFD9EC), fogStart: 13, fogEnd: 30);
        var sweet = SweetShape();
        RigidBody[] bodies = [.. Sweets.Select(_ => new RigidBody { Bounciness = 0.45f })];
        return
        [
            new SceneObject("Camera", new Camera { FieldOfView = 58 }, new JellyToucher())
                .At(0, FLOOR + 5.4f, -10).Turned(22, 0, 0),
            Table().At(0, FLOOR, 0),
            Pudding().At(0, FLOOR + 1, STAND_Z),
            .. Sweets.Select((kind, i) =>
                Sweet(sweet, kind.Color, bodies[i]).At(kind.X, FLOOR + 2.5f + 1.5f * i, SWEETS_Z)),
            Ui.Screen("Options",
                Ui.Button("Toss", Palette.Pink, () => Array.ForEach(bodies, Toss), Icons.ArrowUp)
                    .Sized(420, 140).At(Anchor.Bottom, y: 240)),
            DemoFrame.Hints("Press a jelly: squash it", "Let go: watch it wobble"),
        ];
    }

    private static void Toss(RigidBody body)
    {
        if (body.Transform.Position.Y < FLOOR + 1)
            body.Velocity = Vector3.Up * Chance.Between(6f, 8f);
    }

    private static SceneObject Table()
    {
        var cloth = Grid(60, 60, 40, 40).PaintedFaces(Gingham);
        var stand = Lathe(
            40, (0, 0), (1.3f, 0), (1.2f, 0.15f), (0.4f, 0.35f), (0.5f, 0.75f), (2.5f, 0.9f), (2.7f, 1.15f),
            (2.55f, 1.15f), (2.35f, 1), (0, 1)).Smooth();
        var shadows = Group(Sweets.Select(kind => Shadow(0.79f).At(kind.X, 0, SWEETS_Z)))
            + Shadow(2.4f).At(0, 0, STAND_Z);
        return new("Table",
            new SceneObject("Shadows",
                new MeshRenderer(shadows.ToMesh(), Material.Unlit(Palette.Ink with { A = 0.2f }, null, Blend.Alpha))),
            new MeshRenderer(cloth.ToMesh(), Material.Lit(Color.White)),
            new BoxCollider { Size = new(60, 2, 60), Center = -Vector3.Up },
            new SceneObject("Stand", Flatland.Toy(stand.ToMesh(), Palette.Paper)).At(0, 0, STAND_Z));

        static MeshBuilder Shadow(float radius) => Cone(radius, 0.01f, 28).At(0, 0.02f, 0);

        static Color? Gingham(Vector3 center, Vector3 normal) =>
            Color.Mix(Palette.Paper, Palette.Blue, 0.3f * (Stripe(center.X) + Stripe(center.Z)));

        static int Stripe(float along) => (int)MathF.Floor(along / 1.5f) & 1;
    }

    private static SceneObject Pudding()
    {
        (float Radius, float Y)[] profile = [.. Enumerable.Range(0, 25).Select(ring => Tiers(ring / 24f)), (0, 5.6f)];
        var body = Lathe(FLUTES * 6, profile).Warped(Fluted).Painted(Color.Hex(0xE81E4F), Color.Hex(0xFF8FA8));
        var cream = Lathe(16, (1.3f, 5.4f), (1.4f, 5.8f), (1, 6.2f), (0.5f, 6.4f), (0, 6.45f)).Painted(Palette.Paper);
        var cherry = Sphere(0.62f, 14).At(0, 6.9f, 0).Painted(Color.Hex(0xC4123A));
        return new SceneObject("Pudding",
            new MeshRenderer((body + cream + cherry).Smooth(180).ToMesh(), Glossy(Color.White)),
            new MeshCollider { Mesh = Lathe(24, Hull(0), Hull(1), (0, 7.5f + PRESS_GAP)).ToMesh() },
            new Jellyfier { bounceSpeed = 110, stiffness = 2.2f, fallForce = 230, friction = 0 },
            new Rotator()).Scaled(SHOWN_AT);

        // What a press meets lies a gap outside the widest flutes, so that every vertex near it is pushed inwards.
        static (float, float) Hull(float up) => (1.06f * (4.2f - 1.9f * up) + PRESS_GAP, 5.6f * up);

        // Three rounded steps, each narrower than the one below.
        static (float, float) Tiers(float up) =>
            (3.7f - 1.9f * up + 0.5f * MathF.Sqrt(MathF.Abs(float.SinPi(3 * up))), 5.6f * up);

        static Vector3 Fluted(Vector3 point)
        {
            float swell = 1 + 0.06f * MathF.Cos(FLUTES * MathF.Atan2(point.Z, point.X));
            return point * new Vector3(swell, 1, swell);
        }
    }

    /// <summary>
    /// A cube with round edges, with vertices all over its faces to wobble. It is cut from a cube's own grid, whose
    /// lines run along the edges and crowd towards them where the faces bend: from a ball, rows of vertices would cross
    /// the edges askew and leave them zigzag.
    /// </summary>
    private static Mesh SweetShape()
    {
        var face = Grid(2, 2, SWEET_GRID, SWEET_GRID).At(0, 1, 0);
        return Group(face.Around(Vector3.Right, 4), face.Turned(0, 0, 90), face.Turned(0, 0, -90))
            .Warped(point => Rounded(Crowded(point)))
            .Painted(Color.White.Darker(0.15f), Color.White).Smooth(180).ToMesh();

        static Vector3 Crowded(Vector3 point) => 0.4f * point + 0.6f * new Vector3(
            float.SinPi(point.X / 2), float.SinPi(point.Y / 2), float.SinPi(point.Z / 2));

        // Out to the surface on which |x|^6 + |y|^6 + |z|^6 is the same everywhere.
        static Vector3 Rounded(Vector3 point) =>
            point * 1.25f / MathF.Pow(Vector3.Dot(point * point * point, point * point * point), 1 / 6f);
    }

    private static SceneObject Sweet(Mesh shape, Color color, RigidBody body) => new SceneObject("Sweet",
        new MeshRenderer(shape, Glossy(color)),
        body,
        new BoxCollider { Size = new(2.4f) },
        new Jellyfier { bounceSpeed = 130, stiffness = 3, fallForce = 45, friction = LANDING_FRICTION })
        .Scaled(SHOWN_AT);

    private static Material Glossy(Color color)
    {
        var material = Material.Lit(color);
        material.SetFloat(Shader.RIM, 0.55f);
        return material;
    }
}
