/*
 * Holds the table of demos and turns it into the application's scenes. Each entry's Scene puts the
 * common header before what its build function returns. The functions are passed uncalled, so
 * listing a demo does not build it, while its icon is read as soon as the table is made. A demo's
 * place decides its scene number, one more than its index: "Controls", at index 1, is scene 2. The
 * picker has to stay at 0, because DemoFrame loads that scene to leave a demo.
 */
using Engine.UI;
using Tessaloom.Audio.Demo;
using Tessaloom.Bezier.Demo;
using Tessaloom.ColorPalette.Demo;
using Tessaloom.Controls.Demo;
using Tessaloom.DrawLine.Demo;
using Tessaloom.FortuneWheel.Demo;
using Tessaloom.Graffiti.Demo;
using Tessaloom.Haptics.Demo;
using Tessaloom.JellyPhysics.Demo;
using Tessaloom.Leaderboard.Demo;
using Tessaloom.LevelBuilder.Demo;
using Tessaloom.MarchingCubes.Demo;
using Tessaloom.MarchingSquares.Demo;
using Tessaloom.Metaballs.Demo;
using Tessaloom.NavierStokesFluids.Demo;
using Tessaloom.Pooling.Demo;
using Tessaloom.Templates.Demo;
using Tessaloom.Widgets.Demo;

namespace Demos;

/// <summary>Every demo, in the order in which the picker shows them.</summary>
public static class DemoList
{
    /// <summary>
    /// Must stay above App, whose initializer reads it: static initializers run in the order of the
    /// text, and App would otherwise find null here. Moving an entry also changes the scene numbers
    /// of those it passes.
    /// </summary>
    public static IReadOnlyList<Demo> All { get; } =
    [
        new("Interface kit", Icons.Star, KitDemo.Build),
        new("Controls", Icons.Hand, ControlLibDemo.Build),
        new("Input recorder", Icons.Video, InputRecorderDemo.Build),
        new("Joysticks", Icons.ArrowUp, JoystickDemo.Build),
        new("Shop template", Icons.Cart, ShopDemo.Build),
        new("Fortune wheel", Icons.Wheel, WheelDemo.Build),
        new("Level builder", Icons.Home, LevelBuilderDemo.Build),
        new("Leaderboard", Icons.Crown, LeaderboardScene.Build),
        new("Palettes", Icons.Wheel, PaletteScene.Build),
        new("Graffiti", Icons.Sparkle, GraffitiScene.Build),
        new("Audio", Icons.Music, AudioDemo.Build),
        new("Haptics", Icons.Vibration, HapticsDemo.Build),
        new("Pools", Icons.Retry, PoolDemo.Build),
        new("Counting text", Icons.Trophy, WidgetDemos.Counting),
        new("Material switcher", Icons.Shield, WidgetDemos.Materials),
        new("Shaker", Icons.Sparkle, WidgetDemos.Shaking),
        new("Sprite burst", Icons.Coin, WidgetDemos.Bursts),
        new("Volume", Icons.Gift, VolumeDemo.Build),
        new("Surface", Icons.Hand, SurfaceDemo.Build),
        new("Bezier path", BezierScene.Icon, BezierScene.Build),
        new("Jelly", JellyScene.Icon, JellyScene.Build),
        new("Fluid", FluidScene.Icon, FluidScene.Build),
        new("Metaballs", MetaballScene.Icon, MetaballScene.Build),
        new("Drawn line", Icons.Hand, DrawLineScene.Build),
    ];

    /// <summary>The application: the picker is scene 0, and the demos follow it.</summary>
    public static AppInfo App { get; } =
        new("Edgewise Demos", "1.0.0", [new("Picker", Picker.Build), .. All.Select(demo => demo.Scene)]);
}
