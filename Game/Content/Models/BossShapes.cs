/*
 * Builds the boss models and the bonus chest out of simple solids, joined with Group and +. Bosses
 * passes these methods to CuttableModel, which calls one when a half is first needed and cuts the
 * result at x = 0, so a part on the middle line ends up in both halves. Round, Limb, Stance and
 * Wing are the shared pieces: Round gives skin its shading, while Detail colours what must not
 * look like skin. Stature scales the finished body and hangs the number above its highest point,
 * so a taller part also lifts the number.
 */
using static brinkwell.VNT.Content.Faces;
using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>
/// The bosses: each about one unit tall, standing on y = 0 and facing -z. What is left white is its skin.
/// </summary>
internal static class BossShapes
{
    private static readonly Color Dusk = Color.Hex(0xC4BCD6);
    private static readonly Color Steel = Color.Hex(0x59557F);

    /// <summary>
    /// The profile runs upwards as pairs of radius and height. Its last radius is 0, which closes
    /// the top at 0.92.
    /// </summary>
    public static MeshBuilder Jelly() => Group(
        Round(Lathe(12, (0.42f, 0), (0.5f, 0.12f), (0.46f, 0.4f), (0.3f, 0.66f), (0.1f, 0.8f), (0, 0.92f))),
        Eyes(0.11f, 0.28f).At(0, 0.44f, -0.42f),
        Mouth(0.26f, fangs: 1).At(0, 0.28f, -0.48f));

    /// <summary>
    /// One spot is tilted to lie on the front slope of the cap, then repeated six times about the
    /// upright axis. Moving it after Around would shift the whole ring instead.
    /// </summary>
    public static MeshBuilder Toadstool() => Group(
        Lathe(10, (0.24f, 0), (0.3f, 0.15f), (0.24f, 0.6f)).Smooth().Detail(Ivory),
        Round(Dome(0.56f, 12).Scaled(1, 0.75f, 1).At(0, 0.56f, 0)),
        Sphere(0.11f, 6).Scaled(1, 0.4f, 1).Turned(-48, 0, 0).At(0, 0.82f, -0.42f).Around(Vector3.Up, 6).Detail(Ivory),
        Eyes(0.075f, 0.2f, frown: 14).At(0, 0.38f, -0.25f),
        Mouth(0.18f).At(0, 0.24f, -0.29f));

    /// <summary>
    /// The hat's profile dips from 0.88 to 0.83 before it rises, which turns the brim up. In the
    /// lowest lathe two points share the height 0.2, and the step in radius from 0.3 to 0.33 makes
    /// a ledge.
    /// </summary>
    public static MeshBuilder Bandit() => Group(
        Round(Capsule(0.22f, 0.95f).Standing()
            + Limb(0.09f, new(0.15f, 0.35f, 0), new(0.42f, 0.38f, 0), new(0.46f, 0.68f, 0)).Mirrored()),
        Lathe(12, (0.42f, 0.88f), (0.36f, 0.83f), (0.16f, 0.85f), (0.1f, 1.08f), (0, 1.1f)).Detail(Palette.Yellow),
        Eyes(0.075f, 0.18f, frown: 16).At(0, 0.66f, -0.2f),
        Horn(0.18f).Detail(Palette.Ink).At(0.01f, 0.5f, -0.22f).Mirrored(),
        Lathe(8, (0.24f, 0), (0.3f, 0.2f), (0.33f, 0.2f), (0.33f, 0.26f)).Detail(Color.Hex(0xD9744A)));

    /// <summary>
    /// Six cones turned upside down make the ragged hem. The frown is negative here alone, so the
    /// eyes tilt the other way from the other bosses'.
    /// </summary>
    public static MeshBuilder Ghost() => Group(
        Round(Lathe(12, (0.4f, 0.2f), (0.34f, 0.7f), (0.24f, 0.92f), (0, 1))
            + Cone(0.15f, 0.2f, 5).Turned(180, 0, 0).At(0, 0.11f, -0.27f).Around(Vector3.Up, 6)
            + Limb(0.09f, new(0.3f, 0.55f, 0), new(0.48f, 0.62f, -0.1f), new(0.54f, 0.52f, -0.24f)).Mirrored()),
        Eyes(0.1f, 0.24f, frown: -14).At(0, 0.7f, -0.32f),
        Mouth(0.26f).Scaled(1, 1.9f, 1).At(0, 0.54f, -0.37f));

    /// <summary>
    /// Legs, claws and eye stalks are built for one side and mirrored together. Each claw is a ring
    /// from 125 to 415 degrees, so 290 degrees of it are drawn and 70 stay open. The eyes are
    /// placed apart from their stalks, so move both together.
    /// </summary>
    public static MeshBuilder Crab() => Group(
        Round(Sphere(0.42f).Scaled(1.1f, 0.62f, 0.85f).At(0, 0.36f, 0) + Group(
            Group(3, leg => Limb(0.04f, new(0.3f, 0.3f, leg * 0.14f - 0.08f), new(0.56f, 0.26f, leg * 0.2f - 0.12f),
                new(0.6f, 0, leg * 0.22f - 0.14f))),
            Limb(0.055f, new(0.35f, 0.42f, -0.1f), new(0.55f, 0.55f, -0.15f), new(0.52f, 0.7f, -0.18f)),
            Torus(0.13f, 0.075f, 125, 415, segments: 7).At(0.52f, 0.84f, -0.18f),
            Cylinder(0.035f, 0.2f, 5).At(0.14f, 0.64f, -0.2f)).Mirrored()),
        Eyes(0.1f, 0.28f, frown: 18).At(0, 0.76f, -0.24f),
        Mouth(0.28f, fangs: 2).At(0, 0.42f, -0.36f));

    /// <summary>
    /// Seven tall spheres, each pushed 0.2 out from the axis, overlap into ribs. The front one
    /// reaches z = -0.5, so the face has to sit about that far forward to show. The stalk starts at
    /// 0.74, inside the ribs, to leave no gap.
    /// </summary>
    public static MeshBuilder Pumpkin() => Group(
        Round(Sphere(0.3f, 8).Scaled(0.85f, 1.35f, 1).At(0, 0.41f, -0.2f).Around(Vector3.Up, 7)),
        Limb(0.06f, new(0, 0.74f, 0), new(0.02f, 0.92f, 0), new(0.14f, 1, 0)).Detail(Palette.Green),
        Extrude(0.16f, (0.05f, 0.48f), (0.3f, 0.5f), (0.27f, 0.66f)).At(0, 0, -0.42f).Mirrored().Detail(Palette.Ink),
        Mouth(0.52f, fangs: 3).At(0, 0.38f, -0.48f));

    public static MeshBuilder Yeti() => Group(
        Round(Capsule(0.34f, 0.85f).At(0, 0.55f, 0) + Stance(0.12f)),
        Sphere(0.24f, 8).Scaled(1.05f, 0.85f, 0.5f).At(0, 0.68f, -0.25f).Smooth().Detail(Palette.Blue),
        Eyes(0.07f, 0.19f, frown: 20).At(0, 0.74f, -0.35f),
        Mouth(0.24f, fangs: 2).At(0, 0.63f, -0.37f),
        Horn(0.22f).At(0.2f, 0.86f, 0).Mirrored());

    /// <summary>
    /// The head and trunk skip Round, so their flat faces keep hard edges and their white is not
    /// shaded. The ball on the aerial tops the model at about 1.1, and the number hangs above that.
    /// </summary>
    public static MeshBuilder Robot() => Group(
        Box(0.56f, 0.38f, 0.4f, bevel: 0.05f).At(0, 0.38f, 0) + Box(0.48f, 0.32f, 0.38f, bevel: 0.05f).At(0, 0.76f, 0),
        Group(
            Box(0.18f, 0.2f, 0.5f, bevel: 0.05f).At(0.2f, 0.1f, 0),
            Limb(0.05f, new(0.26f, 0.48f, 0), new(0.46f, 0.42f, 0), new(0.5f, 0.6f, -0.1f)),
            Torus(0.08f, 0.035f, 130, 410, segments: 6).At(0.5f, 0.69f, -0.1f)).Mirrored().Detail(Steel),
        Cylinder(0.015f, 0.14f, 4).At(0, 0.97f, 0).Detail(Steel) + Sphere(0.05f, 6).At(0, 1.05f, 0).Detail(Palette.Red),
        Eyes(0.07f, 0.22f, frown: 16).At(0, 0.8f, -0.19f),
        Box(0.26f, 0.05f, 0.03f).At(0, 0.67f, -0.19f).Detail(Palette.Ink),
        Group(3, lamp => Sphere(0.04f, 6).At(lamp * 0.13f - 0.13f, 0.42f, -0.2f)).Detail(Palette.Yellow));

    /// <summary>
    /// Each tentacle is a tube with a radius of its own at each point, thinning from 0.11 to 0.01.
    /// At its lowest bend the centre is 0.08 high and the radius 0.085, so it rests on the ground.
    /// </summary>
    public static MeshBuilder Kraken() => Group(
        Round(Sphere(0.36f).Scaled(1, 1.15f, 1).At(0, 0.58f, 0)
            + Tube(6, (new(0.12f, 0.3f, 0), 0.11f), (new(0.34f, 0.08f, 0), 0.085f), (new(0.56f, 0.14f, 0), 0.06f),
                (new(0.6f, 0.4f, 0), 0.01f))
                .Around(Vector3.Up, 6)),
        Eyes(0.11f, 0.28f, frown: 24).At(0, 0.58f, -0.32f),
        Mouth(0.16f, fangs: 2).At(0, 0.42f, -0.32f));

    /// <summary>
    /// Painted like the others' skin but not smoothed, so the facets look like stone. Only the
    /// inner group is roughened; the eye and the teal cones stay outside it and keep their exact
    /// shape.
    /// </summary>
    public static MeshBuilder Golem() => Group(
        Group(
            Sphere(0.36f, 6).Scaled(1.15f, 0.95f, 0.85f).At(0, 0.52f, 0),
            Box(0.3f, 0.26f, 0.3f, bevel: 0.05f).At(0, 0.88f, -0.1f),
            Group(Sphere(0.17f, 5).At(0.44f, 0.7f, 0), Sphere(0.12f, 5).At(0.54f, 0.48f, -0.03f),
                Sphere(0.19f, 5).At(0.56f, 0.22f, -0.1f),
                Box(0.2f, 0.26f, 0.26f, bevel: 0.04f).At(0.17f, 0.13f, 0)).Mirrored()).Roughened(0.015f)
                    .Painted(Dusk, Color.White),
        Eye(0.09f).At(0, 0.89f, -0.27f),
        Cone(0.07f, 0.26f, 4).Turned(0, 0, -25).At(0.5f, 0.92f, 0).Mirrored().Detail(Palette.Teal),
        Cone(0.11f, 0.1f, 4).Turned(-90, 0, 0).At(0, 0.55f, -0.32f).Detail(Palette.Teal));

    public static MeshBuilder Imp() => Group(
        Round(Sphere(0.34f).At(0, 0.5f, 0)
            + Limb(0.07f, new(0.14f, 0.25f, 0), new(0.2f, 0.1f, 0), new(0.2f, 0.03f, -0.12f)).Mirrored()),
        Wing(0.62f).At(0.22f, 0.5f, 0.1f).Mirrored().Detail(Palette.Night),
        Horn(0.3f).At(0.16f, 0.74f, 0).Mirrored(),
        Eyes(0.09f, 0.24f, frown: 26).At(0, 0.58f, -0.3f),
        Mouth(0.32f, fangs: 3).At(0, 0.43f, -0.33f));

    /// <summary>
    /// The tail is not mirrored: it curls to x = 0.3 on one side only, so the two halves differ.
    /// Its last radius is 0, which ends it in a point.
    /// </summary>
    public static MeshBuilder DragonKing() => Group(
        Round(Lathe(10, (0.2f, 0.06f), (0.32f, 0.26f), (0.15f, 0.68f)) + Stance(0.075f).Scaled(0.85f)
            + Tube(6, (new(0, 0.2f, 0.2f), 0.14f), (new(0.1f, 0.08f, 0.55f), 0.09f), (new(0.3f, 0.25f, 0.75f), 0))),
        Box(0.38f, 0.28f, 0.34f, bevel: 0.06f).At(0, 0.76f, -0.06f)
            + Box(0.3f, 0.15f, 0.22f, bevel: 0.04f).At(0, 0.68f, -0.28f),
        Sphere(0.2f, 8).Scaled(1, 1.15f, 0.5f).At(0, 0.3f, -0.23f).Smooth().Detail(Palette.Yellow),
        Wing(0.7f).At(0.12f, 0.5f, 0.14f).Mirrored().Detail(Palette.Red),
        Eyes(0.06f, 0.18f, frown: 26).At(0, 0.81f, -0.23f),
        Mouth(0.2f, fangs: 3).At(0, 0.7f, -0.39f),
        Horn(0.2f).At(0.17f, 0.84f, 0).Mirrored(),
        Crown(0.11f).At(0, 0.9f, -0.06f));

    public static MeshBuilder Chest()
    {
        // The lid is a cylinder lying on its side. Its radius is half the depth of the box, so
        // front and back stay flush; grow is therefore halved for the radius but not for the
        // depth.
        static MeshBuilder Shell(float width, float grow) =>
            Box(width, 0.36f + grow, 0.52f + grow).Standing()
                + Cylinder(0.26f + grow / 2, width, 10).Turned(0, 0, 90).At(0, 0.38f, 0);

        // The chest has no skin colour in the cast, so its wood is painted outright and put in the
        // detail slot. The bands are the same shell with a grow of 0.04, which makes them stand
        // 0.02 proud at front and back.
        return Group(
            Shell(0.84f, 0).Painted(Color.Hex(0x8F4E2A), Color.Hex(0xC77B42)).InSlot(DETAIL),
            (Shell(0.1f, 0.04f).At(0.36f, 0, 0).Mirrored() + Box(0.88f, 0.05f, 0.56f).At(0, 0.38f, 0))
                .Detail(Palette.Yellow),
            Box(0.16f, 0.2f, 0.06f, bevel: 0.02f).At(0, 0.35f, -0.29f).Detail(Palette.Yellow),
            Eyes(0.07f, 0.3f).Turned(25, 0, 0).At(0, 0.5f, -0.24f));
    }

    /// <summary>
    /// Shades from Dusk to white. Parts that need a colour of their own must stay outside this
    /// call.
    /// </summary>
    private static MeshBuilder Round(MeshBuilder skin) => skin.Smooth().Painted(Dusk, Color.White);

    /// <summary>
    /// The ball closes the far end as a hand or foot: with a radius of 0.09 the tube narrows to
    /// 0.0765 and the ball has 0.0945. The root gets no ball, so it should start inside a body.
    /// </summary>
    private static MeshBuilder Limb(float radius, Vector3 root, Vector3 joint, Vector3 end) =>
        Tube(6, (root, radius), (joint, radius), (end, radius * 0.85f)) + Sphere(radius * 1.05f, 6).At(end);

    /// <summary>
    /// An arm and a leg, mirrored into pairs. The foot's centre is one girth above the ground and
    /// its ball is 1.155 girths in radius, so at 0.12 it dips about 0.02 below y = 0.
    /// </summary>
    private static MeshBuilder Stance(float girth) => Group(
        Limb(girth, new(0.28f, 0.62f, 0), new(0.5f, 0.48f, -0.04f), new(0.52f, 0.26f, -0.16f)),
        Limb(girth * 1.1f, new(0.17f, 0.28f, 0), new(0.2f, 0.14f, 0), new(0.2f, girth, -0.1f))).Mirrored();

    /// <summary>
    /// The outline is drawn for a span of 1 with its root at x = 0. Scaling covers the thickness
    /// too, so a span of 0.7 is 0.035 thick.
    /// </summary>
    private static MeshBuilder Wing(float span) =>
        Extrude(0.05f, (0, 0.1f), (0.45f, 0.7f), (1, 0.5f), (0.78f, 0.3f), (0.85f, -0.05f), (0.55f, 0.02f),
            (0.45f, -0.3f), (0, -0.15f)).Scaled(span);
}
