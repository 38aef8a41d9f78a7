/*
 * Lists the swords as skins, each joining an unlock method and number to a SwordModel that makes
 * both its preview object and its picture. Skin does the joining, while AddChain and AddEmbers are
 * run by SwordModel.Build on each new copy to add moving parts. Static members are initialised
 * from top to bottom, so the materials must stay above the skins that use them, and Neon and Fire
 * above the list, which would otherwise hold nulls.
 */
using brinkwell.VNT.Widgets;

namespace brinkwell.VNT.Content;

/// <summary>
/// The catalogue of swords: those for the shop, of which the first is the player's from the start, and two VIP ones.
/// </summary>
public static class Swords
{
    /// <summary>
    /// Eight links stand 45 degrees apart.
    /// </summary>
    private const int CHAIN_LINKS = 8;

    private static readonly Material Glowing = Material.Unlit(Color.White);
    private static readonly Material Link = Material.Lit(Color.White);

    /// <summary>
    /// One dark and one light row make a single link. Repeating lets the texture run on along the
    /// bar when its coordinates leave the range from 0 to 1.
    /// </summary>
    private static readonly Material Chain = Material.Lit(
        Color.White, Texture.Generate(
            1, 2, (_, row) => row == 0 ? Palette.Ink : Palette.Mist, TextureFilter.Smooth, TextureWrap.Repeat));

    public static BaseSkin Neon { get; } = Skin(SkinUnlockMethod.VIP, 0, "Neon",
        new(SwordShapes.Neon) { Materials = [Glowing], Outline = Material.Outline(Color.Hex(0xE62BD0), 0.08f) });

    public static BaseSkin Fire { get; } = Skin(SkinUnlockMethod.VIP, 1, "Fire",
        new(SwordShapes.Fire)
        {
            Materials = [Glowing],
            Outline = Material.Outline(Color.Hex(0x7A1420), 0.06f),
            Extras = AddEmbers
        });

    /// <summary>
    /// The number counts within an unlock method, not within this list: Neon is VIP 0 but stands at
    /// position 9.
    /// </summary>
    public static IReadOnlyList<BaseSkin> Skins { get; } =
    [
        Skin(SkinUnlockMethod.Shop, 0, "Knight", new(SwordShapes.Knight)),
        Skin(SkinUnlockMethod.Shop, 1, "Cutlass", new(SwordShapes.Cutlass)),
        Skin(SkinUnlockMethod.Shop, 2, "Katana", new(SwordShapes.Katana)),
        Skin(SkinUnlockMethod.Shop, 3, "Cleaver", new(SwordShapes.Cleaver)),
        Skin(SkinUnlockMethod.Shop, 4, "Candy Cane", new(SwordShapes.Candy)),
        Skin(SkinUnlockMethod.Shop, 5, "Swordfish", new(SwordShapes.Swordfish)),
        Skin(SkinUnlockMethod.Shop, 6, "Crystal", new(SwordShapes.Crystal)),
        Skin(SkinUnlockMethod.Shop, 7, "Chainsaw",
            new(SwordShapes.Chainsaw) { Materials = [Link, Chain], Extras = AddChain }),
        Skin(SkinUnlockMethod.Shop, 8, "Royal", new(SwordShapes.Royal)),
        Neon,
        Fire,
    ];

    private static Mesh LinkMesh => field ??= MeshBuilder.Box(0.13f, 0.08f, 0.1f).Painted(Palette.Mist).ToMesh();

    /// <summary>
    /// Both previews use the one model, so its upright shape is built once. The picture tilts it by
    /// 42 degrees, since a long sword fills a square better along the diagonal.
    /// </summary>
    private static SkinSword Skin(SkinUnlockMethod method, int index, string name, SwordModel model) => new()
    {
        Name = name,
        m_UnlockMethod = method,
        m_ID = index,
        m_PreviewObject = new(() => model.Build(name)),
        m_PreviewSprite = Portrait.Of(() => model.Upright.Turned(0, 0, -42)),
    };

    // The links run round the engine's sprocket; along the bar, the chain is a texture.
    private static void AddChain(SceneObject sword, MeshRenderer blade)
    {
        // Works in the held frame, where the upright height of 0.2 has become z -0.2 and the
        // sprocket's front has become the underside, near y -0.27. Place 2 is turned by 90 degrees
        // and so lands at x 0.19.
        SceneObject OnSprocket(string name, int place) => sword.Add(new SceneObject(name)
            .At(Quaternion.FromEuler(0, place * 360f / CHAIN_LINKS, 0) * new Vector3(0, 0, 0.19f)
                + new Vector3(0, -0.27f, -0.2f))
            .Turned(0, place * 360f / CHAIN_LINKS, 0));

        var places = Enumerable.Range(0, CHAIN_LINKS);
        // Points and links start at the same places but are separate children of the sword, so
        // that moving a link does not move the path.
        sword.With(new ChainSawMaterialUpdater { m_SkinnedMeshRenderer = blade }, new ChainWheelBehaviour
        {
            m_PathPoints = [.. places.Select(place => OnSprocket("Point", place).Transform)],
            m_BonesToMove = [.. places.Select(
                place => OnSprocket("Link", place).With(new MeshRenderer(LinkMesh, Link)).Transform)],
            m_MoveSpeed = 0.08f,
        });
    }

    /// <summary>
    /// The emitter reads the blend weight each time it is called, so the embers spread along the
    /// blade as it grows: up to 2.6 from the grip at weight 30, and 4.2 at 60.
    /// </summary>
    private static void AddEmbers(SceneObject sword, MeshRenderer blade) => sword.Add(new ParticleSystem
    {
        AutoPlay = true,
        Loop = true,
        Duration = 1,
        Rate = 40,
        Space = Space.Self,
        Emitter = () =>
            (new(Chance.Between(-0.4f, 0.4f), -0.1f,
                -Chance.Between(SwordModel.ROOT, SwordModel.LengthAt(blade.BlendWeight))), -Vector3.Forward),
        Speed = (0.6f, 1.6f),
        Size = (0.15f, 0.34f),
        Lifetime = (0.3f, 0.6f),
        SizeOverLife = Curve.Eased(1, 0),
        Colors = [Palette.Yellow, Palette.Orange],
    });
}
