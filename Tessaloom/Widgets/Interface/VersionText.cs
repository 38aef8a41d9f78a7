using Engine.UI;

namespace Tessaloom.Widgets;

/// <summary>Writes the application's version to its object's label.</summary>
public sealed class VersionText : Component
{
    protected override void OnFirstFrame() => Get<Label>().Text = "V " + App.Info.Version;
}
