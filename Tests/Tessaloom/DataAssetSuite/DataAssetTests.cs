/*
 * Tests data assets whose heavy fields are loaded on demand, the lists that hold such assets, and
 * the JSON reading and writing beneath them. Settings files and resources are put in place before
 * the stage starts, then found by name. Skin pairs each loadable field with a LoadOnDemandInfo
 * that says where its content lies.
 */
using Engine.Storage;
using Tessaloom.DataAssetSuite;
using Tessaloom.JSONFiles;

namespace Tests.Framework.DataAssetSuite;

public class DataAssetTests
{
    [Scenario]
    public void AListedAssetLoadsItsFieldsOnlyWhenAsked()
    {
        // The list mixes a null, a reference by name and an inline object. The null is passed
        // over, and the referenced asset wins over the later object of the same name.
        Stage.ChangeSettings("Skins.json", """{ "m_ObjectList": [null, "Red", { "FileName": "red" }] }""");
        Stage.ChangeSettings("Red.json", """{ "FileName": "red", "m_Model": { "ResourcePath": "Blade" } }""");
        Stage.ChangeSettings("Legend.txt", "Forged at dawn");
        var blade = new Template(() => new SceneObject("Blade"));
        Assets.Register("Blade", blade);
        using var stage = Stage.With();
        var skin = Assets.Find<Skins>("Skins")!.GetObjectByName("red")!;
        Assert.Same(Assets.Find<Skin>("Red"), skin);

        skin.Load(nameof(Skin.Model), async: false);
        Assert.Equal((blade, null), (skin.Model, skin.Story));

        skin.Unload(null);
        // Null stands for all loadable fields. An asynchronous load delivers nothing until a frame
        // has passed, hence the check before the step.
        skin.Load(null, async: true);
        Assert.Null(skin.Model);
        stage.Step();
        Assert.Equal((blade, "Forged at dawn"), (skin.Model, skin.Story?.Text));
    }

    [Theory]
    [InlineData("Assets/Skins/Resources/Red/Sword.asset", "Red/Sword")]
    [InlineData("Assets/v1.2/Resources/Resources/Sword", "Resources/Sword")]
    [InlineData("Assets/Sword.asset", "Assets/Sword.asset")]
    public void AnAssetPathBecomesAResourcePath(string path, string expected) =>
        Assert.Equal(expected, DataAssetExtended.AssetToResourcePath(path));

    [Scenario]
    public void AnObjectWrittenToANewFolderIsReadBackAsAResource()
    {
        using var stage = Stage.With();
        string path = Path.Combine(Sandbox.DataFolder, "Settings", "Info.json");

        JSONUtils.Serialize(new LoadOnDemandInfo("12ab", "Épée"), path, prettyPrint: true);

        // An opening brace as the very first byte shows that no byte order mark was written.
        Assert.Equal((byte)'{', File.ReadAllBytes(path)[0]);
        Assert.Equal("Épée", JSONUtils.ParseAsset<LoadOnDemandInfo>("Info", isResourcePath: true)!.ResourcePath);
        Assert.Null(JSONUtils.ParseAsset<LoadOnDemandInfo>("Info", isResourcePath: false));
        Assert.Null(JSONUtils.ParseAsset<LoadOnDemandInfo>("Other", isResourcePath: true));
    }

    public sealed class Skin : DataAssetExtended
    {
        public Template? Model;
        public TextAsset? Story;

        /// <summary>
        /// Stored lets the JSON replace this empty default, whereas m_Story lacks the attribute and
        /// keeps the path given in code.
        /// </summary>
        [Stored, LoadOnDemand(nameof(Model))] private readonly LoadOnDemandInfo m_Model = new("", "");
        [LoadOnDemand(nameof(Story))] private readonly LoadOnDemandInfo m_Story = new("", "Legend");
    }

    private sealed class Skins : DataAssetList<Skin>
    {
        public override List<Skin> GetOrderedObjectList() => [.. ObjectList.OfType<Skin>()];
    }
}
