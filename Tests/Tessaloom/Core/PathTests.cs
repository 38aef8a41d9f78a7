/*
 * Checks conversion between short paths, relative to the Assets folder, asset paths, which start
 * with it, and full paths on disk, along with the inputs that each kind refuses.
 */
using Tessaloom.Core;

namespace Tests.Framework.Core;

public class PathTests
{
    [Scenario]
    public void PathsConvertBetweenTheirKinds()
    {
        using var stage = Stage.With();
        string full = Path.Combine(stage.DataFolder, QXWPaths.WIDGETS);
        string asset = Path.Combine("Assets", QXWPaths.WIDGETS);

        Assert.Equal<string>([full, full], [QXWPaths.WIDGETS.ToFullPath(), new AssetPath(asset).ToFullPath()]);
        Assert.Equal<string>([asset, asset], [QXWPaths.WIDGETS.ToAssetPath(), new FullPath(full).ToAssetPath()]);
        Assert.All([new AssetPath(asset).ToShortPath(), new FullPath(full).ToShortPath()],
            path => Assert.Equal("Tessaloom/Widgets", path.ToString()));
        // The part after the last Resources folder counts, without its extension.
        Assert.Equal("Config", new ShortPath("Art/Assets/Resources/a/Resources/b/Config.json").ResourcePath);

        Assert.Throws<InvalidOperationException>(() => QXWPaths.MODULES.ResourcePath);
        // The second and third receivers are built with the array, outside the assertion, so only
        // their conversion may throw, not their constructor.
        Assert.All<Func<object>>(
            [() => new ShortPath("Assets/Icons"), new AssetPath("Assets").ToShortPath, new FullPath("/x").ToAssetPath],
            wrong => Assert.ThrowsAny<ArgumentException>(wrong));
    }
}
