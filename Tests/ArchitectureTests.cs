/*
 * Checks the code base by reading its project files and sources as text, so none of the code under
 * test has to run. Root finds the repository from the path this file was compiled at, Sources
 * lists a project's C# files, and the patterns at the end pick names out of them. The sources must
 * therefore still lie where they were compiled.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tests;

public partial class ArchitectureTests
{
    /// <summary>
    /// Highest first: a project may refer only to those after it here, so a new one goes above all
    /// that it uses.
    /// </summary>
    private static readonly string[] s_Layers =
        ["Edgewise", "Demos", "Game", "Tessaloom", "StandIns", "Engine.Desktop", "Engine"];

    [Fact]
    public void ReferencesPointDownAndOnlyExecutablesKnowTheDesktop()
    {
        foreach (var (height, layer) in s_Layers.Index())
        {
            string[] references =
            [
                .. XDocument.Load(Path.Combine(Root(), layer, $"{layer}.csproj")).Descendants("ProjectReference")
                    .Select(reference => Path.GetFileNameWithoutExtension((string)reference.Attribute("Include")!)),
            ];

            Assert.All(references, reference => Assert.Contains(reference, s_Layers[(height + 1)..]));
            // Holds both ways: the two named projects must refer to the desktop one, and the
            // others must not.
            Assert.Equal(layer is "Edgewise" or "Demos", references.Contains("Engine.Desktop"));
        }
    }

    [Fact]
    public void BehaviourNeverBuildsContent() => Assert.DoesNotContain(
        Sources("Game", except: "Content"), file => ContentName().IsMatch(File.ReadAllText(file)));

    [Fact]
    public void TheFrameworksModulesFormNoCircle()
    {
        // A file in Widgets with a using of Core gives (Widgets, Core). Uses within one module are
        // dropped, since each would count as a circle.
        var uses = Sources("Tessaloom", except: "Demo")
            .Select(file => ModuleName().Matches(File.ReadAllText(file)).ToLookup(
                match => match.Groups["keyword"].Value, match => match.Groups["module"].Value))
            .SelectMany(names => names["namespace"].SelectMany(user => names["using"].Select(used => (user, used))))
            .Where(use => use.user != use.used)
            .ToHashSet();
        // Without this, a pattern or path that matched nothing would pass as having no circle.
        Assert.NotEmpty(uses);

        // Peel off what leads nowhere; whatever is left leads back to itself.
        for (int before = -1; before != uses.Count;)
        {
            before = uses.Count;
            var users = uses.Select(use => use.user).ToHashSet();
            // With A to B and B to C, C uses nothing, so B to C goes first and A to B next. With A
            // to B and B to A nothing goes, the count stands still and both are left to fail the
            // test.
            uses.RemoveWhere(use => !users.Contains(use.used));
        }

        Assert.Empty(uses);
    }

    /// <summary>
    /// The framework's messages go through its facade, which decides what each build keeps. Only the consent rows'
    /// unanswered lines are written to the engine's log itself, so that a release build shows them too.
    /// </summary>
    [Fact]
    public void TheFrameworkLogsThroughItsFacade()
    {
        var direct = Sources("Tessaloom", except: "Demo")
            .Where(file => Path.GetFileName(file) is not ("Debug.cs" or "ToggleInitFlow.cs"))
            .Where(file => EngineLogCall().IsMatch(File.ReadAllText(file)))
            .Select(file => Path.GetRelativePath(Root(), file));
        Assert.Empty(direct);
    }

    /// <summary>
    /// The compiler fills in the path. The first step up drops the file name and the second its
    /// folder, so this file must stay directly inside a folder of the root.
    /// </summary>
    private static string Root([CallerFilePath] string thisFile = "") => Path.GetFullPath("../..", thisFile);

    private static IEnumerable<string> Sources(string project, string except) => Directory
        .EnumerateFiles(Path.Combine(Root(), project), "*.cs", SearchOption.AllDirectories)
        .Where(file => !Path.GetRelativePath(Root(), file).Split(Path.DirectorySeparatorChar).Contains(except));

    [GeneratedRegex(@"VNT\.Content\b|(?<![\w.])Content\.[A-Z]")]
    private static partial Regex ContentName();

    /// <summary>
    /// Matches Log.Error( and Engine.Log.Error( but not Debug.LogError(.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])(Engine\.)?Log\.(Info|Warning|Error|Exception)\(")]
    private static partial Regex EngineLogCall();

    /// <summary>
    /// Only the first name after Tessaloom counts, so Tessaloom.Audio.Demo belongs to module Audio.
    /// </summary>
    [GeneratedRegex(@"^(?<keyword>namespace|using) (static )?Tessaloom\.(?<module>\w+)", RegexOptions.Multiline)]
    private static partial Regex ModuleName();
}
