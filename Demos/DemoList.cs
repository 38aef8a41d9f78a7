using Engine.UI;
using Tessaloom.MarchingCubes.Demo;
using Tessaloom.MarchingSquares.Demo;

namespace Demos;

/// <summary>Every demo, in the order in which the picker shows them.</summary>
public static class DemoList
{
    public static IReadOnlyList<Demo> All { get; } =
    [
        new("Interface kit", Icons.Star, KitDemo.Build),
        new("Volume", Icons.Gift, VolumeDemo.Build),
        new("Surface", Icons.Hand, SurfaceDemo.Build),
    ];

    /// <summary>The application: the picker is scene 0, and the demos follow it.</summary>
    public static AppInfo App { get; } =
        new("Edgewise Demos", "1.0.0", [new("Picker", Picker.Build), .. All.Select(demo => demo.Scene)]);
}
