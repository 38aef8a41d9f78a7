/*
 * Checks how a colour palette reaches materials and images, and how palettes stay in step with the
 * manager's table. ColorPaletteManager keeps the table of colours by ID, a ColorPaletteData holds
 * one palette's entries under those IDs, and links carry an ID to what is drawn. The scenarios
 * that edit m_Night first pass it to InitializeNewData, which fits its entries to the table. The
 * last scenario leaves palettes aside and covers the accessors that write one component of a
 * position, colour or rotation.
 */
using Engine.Rendering;
using Engine.UI;
using Tessaloom.ColorPalette;
using Tessaloom.QuickAccessors;

namespace Tests.Framework.ColorPalette;

public class PaletteTests
{
    private readonly ColorPaletteManager m_Manager = new();
    private readonly ColorPaletteData m_Night = new();

    [Scenario]
    public void ALoadRecoloursWhatIsLinkedAndKeepsWhatThePaletteLacks()
    {
        string sky = m_Manager.AddNewColor("Sky", Palette.Blue), grass = m_Manager.AddNewColor("Grass", Palette.Green);
        m_Manager.InitializeNewData(m_Night);
        // Only the colour of this entry may be taken over: after the load the table must still
        // call it "Sky". Without a grass entry, the lawn falls back on the table's green.
        m_Night.m_SavedColors[sky] = new("Another name", Palette.Ink);
        m_Night.m_SavedColors.Remove(grass);
        Material dome = Material.Lit(Color.White), lawn = Material.Lit(Color.White), stray = Material.Lit(Color.Red);
        // Entry 0 belongs to the stray material. Index 99 makes the load warn and pass over it, so
        // stray stays red while entries 1 and 2 are still applied.
        m_Manager.m_ColorPaletteBaseVariables.Link(stray, sky).Link(dome, sky).Link(lawn, grass).ColorsIndexes[0] = 99;
        var hidden = Ui.Image(null).With(new ColorPaletteLinker { m_ColorID = sky });
        using var stage = Stage.With(new SceneObject("Manager", m_Manager), hidden);
        // An inactive linker misses the load, so the image keeps the blue it got at the start and
        // turns to ink only when it is activated again.
        hidden.Active = false;

        ColorPaletteCheats.ChangeColorPalette(m_Night);

        Assert.Equal([Palette.Ink, Palette.Green, Color.Red], [dome.Color, lawn.Color, stray.Color]);
        Assert.Equal("Sky", m_Manager.ColorsDictionary[sky].m_Name);
        LogWatch.ExpectWarning("Skipping material entry 0");
        Assert.Equal(Palette.Blue, hidden.Get<Image>().Color);
        hidden.Active = true;
        Assert.Equal(Palette.Ink, hidden.Get<Image>().Color);
    }

    [Scenario]
    public void ALinkerWithNoMaterialsOfItsOwnRecoloursThoseOfItsRenderer()
    {
        string sky = m_Manager.AddNewColor("Sky", Palette.Blue);
        Material body = Material.Lit(Color.White), trim = Material.Lit(Color.White);
        var linker = new ColorPaletteLinker();
        var own = linker.m_ColorPaletteBaseVariables;
        // The three lists run in parallel, one entry for each material of the renderer. Both
        // entries name the same colour, so the false flag alone keeps trim white.
        own.ChangeMaterialsColor.AddRange([true, false]);
        own.ColorIDs.AddRange([sky, sky]);
        own.ColorsIndexes.AddRange([0, 0]);
        using var stage = Stage.With(
            new SceneObject("Manager", m_Manager), new SceneObject("Mascot", new MeshRenderer(null, body, trim), linker));

        Assert.Equal([Palette.Blue, Color.White], [body.Color, trim.Color]);
        Assert.Equal([body, trim], linker.Materials);
    }

    [Scenario]
    public void EditingKeepsEveryPaletteInStepWithTheTable()
    {
        string old = m_Manager.AddNewColor("Old", Palette.Red);
        m_Night.m_SavedColors["stray"] = new("Stray", Palette.Pink);
        m_Manager.InitializeNewData(m_Night);
        string fresh = m_Manager.AddNewColor("Fresh", Palette.Teal);
        // Registering dropped the "stray" ID, which the table lacks, and filled in "Old" as white,
        // because the palette had no colour for it. "Fresh" came after registration and brought
        // its own teal.
        Assert.Equal([new("Old", Color.White), new("Fresh", Palette.Teal)], m_Night.m_SavedColors.Values);

        m_Manager.RemoveColor(old);
        m_Manager.UpdateColorName(fresh, "Sea");
        Assert.Equal([new("Sea", Palette.Teal)], m_Night.m_SavedColors.Values);

        // The null lands at index 1, after m_Night. Loading and saving it log one error each,
        // hence the count of two.
        m_Manager.ColorPaletteData.Add(null);
        m_Manager.LoadColorPalette(1);
        m_Manager.SaveColors(1);
        LogWatch.ExpectError("equal to null!", 2);
    }

    [Scenario]
    public void AQuickAccessorChangesOneComponentOnly()
    {
        var image = new Image { Color = new(1, 1, 1, 0.2f) };
        using var stage = Stage.With(new SceneObject("Parent", Ui.Element("Child", 9, 9, image)).At(1, 1, 1));
        image.position().y = 3;
        image.color().b = 0.5f;
        // An angle of -10 degrees reads back as 350. The parent is not turned, so the local and
        // the world angle agree.
        image.localRotation().z = -10;

        Near.Equal(new Vector3(1, 3, 1), image.Transform.Position);
        Assert.Equal(new Color(1, 1, 0.5f, 0.2f), image.Color);
        Assert.Equal(350, image.rotation().z, 0.01);
        // The parent has a plain transform, not a RectTransform, so asking for its anchored
        // position fails on the cast.
        Assert.Throws<InvalidCastException>(() => image.Transform.Parent!.anchoredPosition());
    }
}
