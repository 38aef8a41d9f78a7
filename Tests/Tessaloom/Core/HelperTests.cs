/*
 * Covers three unrelated groups of helpers: array and grid arithmetic, lookup of derived types
 * with their static constructors, and copying of asset folders. The adapter types nested here
 * exist to be found by reflection, and report to s_Registered when their static constructor runs.
 * Files are written below the sandbox's data folder.
 */
using Tessaloom.Core;
using static Tessaloom.Core.ArrayExtensions.ConvolutionMethod;

namespace Tests.Framework.Core;

public class HelperTests
{
    private static readonly List<string> s_Registered = [];

    private interface IAdapter;

    [Scenario]
    public void GridsAreIndexedByXThenYAndKernelsAreNotMirrored()
    {
        float[,] grid = { { 1, 2, 3 }, { 4, 5, 6 }, { 7, 8, 9 }, { 10, 11, 12 } }, result = new float[4, 3];

        grid.Convolute(new float[,] { { 0, 0, 1 }, { 0, 0, 0 }, { 0, 10, 0 } }, ZeroOutOfBounds, ref result);
        // Cell (1, 1) is 1 * grid[0, 2] + 10 * grid[2, 1] = 3 + 80 = 83; a mirrored kernel would
        // give another sum. Cells whose kernel would leave the grid become 0.
        Assert.Equal(new float[,] { { 0, 0, 0 }, { 0, 83, 0 }, { 0, 116, 0 }, { 0, 0, 0 } }, result);

        float[,] window = grid.ComputeWindowCenteredAtPoint(3, 1, 2, 1);
        grid.SetWindowValuesCenteredAtPoint(window.HadamardProduct(window).Transpose(), 0, 1);
        grid.DivideInPlace(0);
        LogWatch.ExpectError("Dividing by 0");
        // The first row holds the squares of 5, 8 and 11, a run along X that Transpose has laid
        // along Y. Dividing by 0 only logs an error and leaves the grid as it was.
        Assert.Equal(new float[,] { { 25, 64, 121 }, { 4, 5, 6 }, { 7, 8, 9 }, { 10, 11, 12 } }, grid);

        float[] vector = [3, 4];
        // Source and result are the same array, so the length must be known before the first
        // element is overwritten.
        vector.Normalize(ref vector);
        Assert.Equal([0.6f, 0.8f], vector);
        // This sum wraps round, where LINQ's would throw an OverflowException.
        Assert.Equal(int.MinValue, new[] { int.MaxValue, 1 }.Sum());
    }

    [Scenario]
    public void AdaptersAreFoundAndInitialisedOnce()
    {
        typeof(IAdapter).CallStaticConstructorOfInheritedTypes();
        // The runtime runs a static constructor at most once, so the repeated call must not
        // register again.
        typeof(IAdapter).CallStaticConstructorOfInheritedTypes();

        Assert.Equal([nameof(Adapter)], s_Registered);
        Assert.Equal(
            [typeof(IAdapter), typeof(BaseAdapter<>), typeof(Adapter)], typeof(IAdapter).GetAllInheritedTypes());
        Assert.Contains(typeof(Adapter), typeof(Component).GetAllInheritedTypes());
    }

    [Scenario]
    public void ACopyGetsNewIdentifiersAndItsSourceIsUntouched()
    {
        var source = Directory.CreateDirectory(Path.Combine(Sandbox.DataFolder, "Art"));
        string copy = source.FullName + " copy";
        string[] files = ["a.meta", Path.Combine(source.CreateSubdirectory("Icons").Name, "b.meta"), "a.txt"];
        foreach (string file in files)
            File.WriteAllText(Path.Combine(source.FullName, file), "guid: 12ab\nrest");

        source.Copy(copy, generateNewGUIDS: true);
        // A target equal to the source or inside it is refused, as the copy would otherwise feed
        // on its own output.
        Assert.All([source.FullName, Path.Combine(source.FullName, "Inside")],
            inside => Assert.Throws<ArgumentException>(() => source.Copy(inside, generateNewGUIDS: true)));

        Assert.All(files, file =>
            Assert.Equal("guid: 12ab\nrest", File.ReadAllText(Path.Combine(source.FullName, file))));
        // Only .meta files, nested ones included, get a new identifier; the same text in a.txt is
        // kept.
        Assert.All(files[..2], file =>
            Assert.Matches("^guid: [0-9a-f]{32}\nrest$", File.ReadAllText(Path.Combine(copy, file))));
        Assert.Equal("guid: 12ab\nrest", File.ReadAllText(Path.Combine(copy, "a.txt")));
    }

    private abstract class BaseAdapter<T> : Component, IAdapter;

    private sealed class Adapter : BaseAdapter<int>
    {
        static Adapter() => s_Registered.Add(nameof(Adapter));
    }
}
