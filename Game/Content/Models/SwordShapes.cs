/*
 * Models each sword along +y, with the grip below the origin and the blade above, for SwordModel
 * to turn, stretch and wire. Blade, Bar, Grip, Jewel and Ball are the shared pieces, and each
 * public method groups some of them with a guard of its own. Heights matter: SwordModel.Growth
 * leaves points up to ROOT + 0.05 in place, stretches those up to NECK in proportion, and shifts
 * those above it as one. Guards therefore belong below that start, and tips above NECK.
 */
using static brinkwell.VNT.Content.SwordModel;
using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>Every sword, upright and at its smallest; see <see cref="SwordModel"/>.</summary>
internal static class SwordShapes
{
    public static readonly Color Gold = Color.Hex(0xFFC62E);
    public static readonly Color Iron = Color.Hex(0x4A4670);

    private static readonly Color Silver = Color.Hex(0xF4F8FF);
    private static readonly Color BlueSteel = Color.Hex(0xA9C4F2);
    private static readonly Color Leather = Color.Hex(0x8A4B2E);

    /// <summary>
    /// The blade starts at ROOT - 0.1, inside the guard and below where growth begins, so its lower
    /// end stays hidden at any length. The section at NECK marks where stretching ends, which keeps
    /// the tip's shape.
    /// </summary>
    public static MeshBuilder Knight() => Group(
        Blade(Silver, BlueSteel, (ROOT - 0.1f, 0.24f, 0), (NECK, 0.27f, 0), (NECK + 0.15f, 0.27f, 0), (TIP, 0, 0)),
        Box(1.15f, 0.2f, 0.26f, bevel: 0.06f).At(0, 0.28f, 0).Painted(Gold),
        Ball(0.16f, Gold).At(0.6f, 0.28f, 0).Mirrored(),
        Jewel(Palette.Blue),
        Grip(Leather, Gold));

    /// <summary>
    /// The third number of a section moves its centre sideways, so the blade swells towards +x and
    /// then sweeps back to a point at -0.5. The torus arc is the hand guard on the +x side.
    /// </summary>
    public static MeshBuilder Cutlass() => Group(
        Blade(Silver, Color.Hex(0xB9D2DE),
            (ROOT - 0.1f, 0.15f, 0), (1, 0.19f, 0.05f), (1.5f, 0.26f, 0.07f), (NECK, 0.37f, 0.02f),
            (2.2f, 0.36f, -0.08f), (TIP, 0, -0.5f)),
        Box(0.85f, 0.14f, 0.3f, bevel: 0.05f).At(0.1f, 0.28f, 0).Painted(Gold),
        Torus(0.58f, 0.06f, -85, 60, segments: 7, sides: 5).At(0.12f, -0.24f, 0).Painted(Gold),
        Grip(Palette.Red, Gold));

    public static MeshBuilder Katana() => Group(
        Blade(Silver, Color.Hex(0x8C93C9), (ROOT - 0.1f, 0.14f, 0), (1.2f, 0.15f, 0.05f), (NECK, 0.15f, 0),
            (2.35f, 0.14f, -0.05f), (TIP, 0, -0.22f)),
        Cylinder(0.4f, 0.1f, 10).At(0, 0.24f, 0).Painted(Iron),
        Box(0.34f, 0.16f, 0.18f).At(0, 0.35f, 0).Painted(Gold),
        Grip(Palette.Purple, Iron));

    /// <summary>
    /// The dark body and the thinner silver edge overlap between x 0.34 and 0.36, so that no gap
    /// shows. Both outlines have points at NECK on either side to hold the stretch. The hole is an
    /// ink cylinder 0.17 long, which shows on both faces of the 0.14 thick body.
    /// </summary>
    public static MeshBuilder Cleaver() => Group(
        Extrude(0.14f, (-0.26f, 0.32f), (0.36f, 0.32f), (0.36f, NECK), (0.36f, TIP), (-0.1f, TIP), (-0.26f, 2.42f),
            (-0.26f, NECK))
            .Painted(Color.Hex(0x8D9CC4)),
        Extrude(0.07f, (0.34f, 0.32f), (0.54f, 0.45f), (0.58f, NECK), (0.54f, TIP), (0.34f, TIP), (0.34f, NECK))
            .Painted(Silver),
        Cylinder(0.1f, 0.17f, 8).Turned(90, 0, 0).At(0, 2.32f, 0).Painted(Palette.Ink),
        Box(0.5f, 0.16f, 0.26f, bevel: 0.04f).At(0, 0.26f, 0).Painted(Iron),
        Grip(Leather, Iron));

    /// <summary>
    /// Fourteen bands fill the staff from 0.3 to NECK, and five arcs of 36 degrees make the half
    /// circle of the hook, from 180 degrees on the staff round to 0. The last band is number 13,
    /// paper, and the first arc is number 0, red, so the stripes alternate across the joint; an odd
    /// number of bands would put two reds together.
    /// </summary>
    public static MeshBuilder Candy() => Group(
        Group(14, i =>
            Cylinder(0.2f, (NECK - 0.3f) / 14, 8).At(0, 0.3f + (i + 0.5f) * (NECK - 0.3f) / 14, 0).Painted(Stripe(i))),
        Group(5, i => Torus(0.36f, 0.2f, 144 - i * 36, 180 - i * 36, segments: 2, sides: 8).At(0.36f, NECK, 0)
            .Painted(Stripe(i))),
        Extrude(0.16f, (0, 0), (0.6f, -0.24f), (0.52f, 0), (0.6f, 0.2f)).At(0, 0.24f, -0.1f).Mirrored()
            .Painted(Palette.Green),
        Ball(0.17f, Palette.Green).At(0, 0.24f, -0.16f),
        Grip(Palette.Paper, Palette.Red)).Smooth(50);

    /// <summary>
    /// The body is flattened to 0.6 of its depth and painted by position, silver where x is over
    /// 0.1 and blue elsewhere. The eye is only on the -z side, with its pupil further out so that
    /// the white does not cover it.
    /// </summary>
    public static MeshBuilder Swordfish() => Group(
        Lathe(8, (0.1f, 0.3f), (0.2f, 0.6f), (0.33f, 1.3f), (0.33f, NECK), (0.22f, 2.22f), (0.06f, 2.34f),
            (0, TIP + 0.15f))
            .Scaled(1, 1, 0.6f).Painted(point => point.X > 0.1f ? Silver : Color.Hex(0x2F9BF5)).Smooth(),
        Extrude(0.06f, (-0.2f, 0.9f), (-0.5f, 1.1f), (-0.45f, 1.3f), (-0.62f, 1.5f), (-0.55f, 1.65f), (-0.75f, NECK),
            (-0.25f, NECK))
            .Painted(Palette.Purple),
        Extrude(0.1f, (0, 0.42f), (0, 0.18f), (0.7f, -0.02f), (0.4f, 0.32f)).Mirrored().Painted(Palette.Purple),
        Ball(0.11f, Color.White).At(-0.04f, 2.1f, -0.16f),
        Ball(0.06f, Palette.Ink).At(-0.04f, 2.11f, -0.24f),
        Grip(Color.Hex(0x2F9BF5), Silver));

    public static MeshBuilder Crystal()
    {
        var (bright, deep) = (Color.Hex(0xC9FBFF), Color.Hex(0x46D5E8));
        // The small blade is laid almost flat, one copy rising slightly and a smaller one dipping,
        // and then mirrored to form the guard.
        var shard = Blade(bright, Palette.Purple, (0, 0.07f, 0), (0.4f, 0.14f, 0), (0.7f, 0, 0));
        return Group(
            Blade(bright, deep,
                [.. Enumerable.Range(0, 7).Select(i => (0.3f + i * 0.3f, i % 2 == 0 ? 0.19f : 0.36f, 0f)),
                (2.25f, 0.38f, 0), (TIP, 0, 0)]),
            (shard.Turned(0, 0, -78) + shard.Scaled(0.7f).Turned(0, 0, -115)).At(0.1f, 0.22f, 0).Mirrored(),
            Jewel(Palette.Pink),
            Grip(Iron, deep));
    }

    // The chain is in slot 1, mapped so that its texture repeats a quarter as often as the blade's blend weight.
    public static MeshBuilder Chainsaw() => Group(
        Bar(0.25f, 0.14f).Painted(Color.Hex(0xD5DCF0)),
        Bar(0.38f, 0.08f).Mapped(point => new(0.5f, Scalar.Progress(ROOT, NECK, point.Y) / 4)).InSlot(1),
        Box(0.95f, 0.5f, 0.46f, bevel: 0.1f).At(0, 0.2f, 0).Painted(Palette.Orange),
        Cylinder(0.13f, 0.1f, 8).Turned(90, 0, 0).At(0, 0.2f, -0.26f).Painted(Iron),
        Torus(0.3f, 0.05f, -90, 90, segments: 5, sides: 5).At(0.45f, 0.12f, 0).Mirrored().Painted(Iron),
        Grip(Iron, Palette.Orange));

    /// <summary>
    /// The blade flares from 0.3 to 0.52 between heights 2.08 and 2.14 to make a spearhead. All of
    /// that is above NECK, so growth moves it without stretching it. Jewel already stands at height
    /// 0.26, so the second one ends up at 2.21, on the spearhead.
    /// </summary>
    public static MeshBuilder Royal() => Group(
        Blade(Color.Hex(0xFFF1A8), Gold,
            (ROOT - 0.1f, 0.36f, 0), (0.62f, 0.26f, 0), (NECK, 0.3f, 0), (2.08f, 0.3f, 0), (2.14f, 0.52f, 0),
            (TIP + 0.1f, 0, 0)),
        Extrude(0.2f, (0, 0.08f), (0.45f, 0.05f), (0.62f, 0.14f), (0.55f, 0.2f), (0.8f, 0.27f), (0.7f, 0.33f),
            (1, 0.44f), (0, 0.42f))
            .Mirrored().Painted(Silver),
        Jewel(Palette.Red).Scaled(1.15f),
        Jewel(Palette.Red).At(0, 1.95f, 0.08f),
        Grip(Palette.Red, Gold));

    /// <summary>
    /// Each prong starts at x 0.06, so mirroring leaves a slit 0.12 wide down the middle.
    /// </summary>
    public static MeshBuilder Neon() => Group(
        Extrude(0.1f, (0.06f, 0.35f), (0.3f, 0.35f), (0.3f, NECK), (0.42f, 2.1f), (0.06f, TIP), (0.06f, NECK))
            .Mirrored().Painted(Color.Hex(0x35F0FF), Color.Hex(0xE9FFFF)),
        Extrude(0.3f, (0, 0.1f), (0.42f, 0.1f), (0.7f, 0.44f), (0.36f, 0.34f), (0, 0.4f)).Mirrored()
            .Painted(Palette.Night),
        Jewel(Color.Hex(0xFF4FD8)),
        Grip(Palette.Night, Color.Hex(0x35F0FF)));

    public static MeshBuilder Fire()
    {
        // Thirteen sections from 0.3 to 2.1 alternate between 0.8 and the full width for a jagged
        // edge. As 1.57 is about a quarter turn, the centre sways by 0, 0.07, 0 and -0.07 in turn.
        // The white is a filler that the callers paint over.
        static MeshBuilder Flame(float width, float top) => Blade(Color.White, Color.White,
            [.. Enumerable.Range(0, 13).Select(i =>
                (0.3f + i * 0.15f, width * (i % 2 == 0 ? 0.8f : 1), 0.07f * MathF.Sin(i * 1.57f))), (top, 0, 0.1f)]);

        // The two inner flames stand at z -0.09 and 0.09, level with the outer flame's ridges, so
        // that each shows on its own face instead of being buried.
        return Group(
            Flame(0.38f, TIP + 0.1f).Painted(Color.Hex(0xFF3B1F), Color.Hex(0xFF8A1F)),
            Group(2, side => Flame(0.2f, 2.4f).At(0, 0, side * 0.18f - 0.09f))
                .Painted(Color.Hex(0xFFB52E), Color.Hex(0xFFF7B0)),
            Tube(5, (new(0, 0.24f, 0), 0.16f), (new(0.5f, 0.16f, 0), 0.13f), (new(0.78f, 0.44f, 0), 0)).Mirrored()
                .Painted(Iron),
            Jewel(Palette.Yellow),
            Grip(Iron, Palette.Orange));
    }

    /// <summary>A blade of diamond section, light on one side of its ridge and dark on the other.</summary>
    private static MeshBuilder Blade(Color light, Color dark, params (float Y, float HalfWidth, float X)[] sections) =>
        Loft(
        [.. sections.Select(at =>
        {
            // The ridge is never thicker than the section is wide. At a half width of 0 all four
            // corners meet, which closes the blade to a point.
            float ridge = MathF.Min(0.09f, at.HalfWidth);
            // Corners go left, front, right, back in each section, so that the loft joins like
            // with like; a differing order would twist the blade.
            return new Vector3[] { new(at.X - at.HalfWidth, at.Y, 0), new(at.X, at.Y, -ridge),
                new(at.X + at.HalfWidth, at.Y, 0), new(at.X, at.Y, ridge) };
        })])
        .PaintedFaces((_, normal) => normal.X > 0 ? light : dark);

    /// <summary>
    /// The nose is rounded by points on a circle around height 2.22, as 0.6 and 0.8 of the radius
    /// lie on it. A half width of 0.38 therefore ends at 2.6, which is TIP.
    /// </summary>
    private static MeshBuilder Bar(float halfWidth, float depth) => Extrude(depth,
        (-halfWidth, 0.35f), (halfWidth, 0.35f), (halfWidth, NECK), (halfWidth, 2.25f),
        (halfWidth * 0.6f, 2.22f + halfWidth * 0.8f),
        (0, 2.22f + halfWidth), (-halfWidth * 0.6f, 2.22f + halfWidth * 0.8f), (-halfWidth, 2.25f), (-halfWidth, NECK));

    /// <summary>
    /// The cylinder is centred on -0.3 and so runs from -0.8 to 0.2, up to the guards, with the
    /// pommel over its lower end.
    /// </summary>
    private static MeshBuilder Grip(Color wrap, Color pommel) =>
        Cylinder(0.11f, 1, 6).At(0, -0.3f, 0).Smooth().Painted(wrap) + Ball(0.17f, pommel).At(0, -0.88f, 0);

    /// <summary>
    /// Points towards -z, the side that portraits show.
    /// </summary>
    private static MeshBuilder Jewel(Color color) =>
        Cone(0.16f, 0.14f, 4).Turned(-90, 0, 0).At(0, 0.26f, -0.2f).Painted(color);

    private static MeshBuilder Ball(float radius, Color color) => Sphere(radius, 8).Smooth().Painted(color);

    private static Color Stripe(int band) => band % 2 == 0 ? Palette.Red : Palette.Paper;
}
