namespace brinkwell.VNT.Content;

/// <summary>The pieces that the consent screens and panels share. Their words come from the consent files.</summary>
internal static class ConsentParts
{
    public const float TEXT_WIDTH = 800;

    public static SceneObject Modal(string name, params ReadOnlySpan<Entity> parts) =>
        Ui.Screen(name, Ui.Scrim()).With(parts).Sorted(ToolkitScreens.CONSENT_ORDER);

    public static SceneObject Body(out Label text, float size = 40) => Ui.Paragraph("", size).Part(out text);

    public static SceneObject SmallPrint(out Label text) => Ui.Paragraph("", 34, Palette.Slate).Part(out text);

    public static SceneObject Heading(out Label text, float size = 58) => Ui.Caption("", size).Part(out text);

    /// <summary>A dialog under a ribbon that holds its title.</summary>
    public static SceneObject Dialog(out Label title, params ReadOnlySpan<Entity> contents)
    {
        var dialog = Ui.Dialog("", null, contents);
        dialog.Transform.Child("Ribbon")!.SceneObject.Part(out title);
        return dialog;
    }

    /// <summary>A hollow that is as tall as the column of its contents, which are made as wide as it is.</summary>
    public static SceneObject Well(params ReadOnlySpan<Entity> contents) =>
        Ui.Well(new ColumnLayout { Spacing = 16, Padding = new(32, 28), Stretches = true })
            .Hugging(width: false).With(contents);

    /// <summary>A button that looks like the kit's switch; whoever owns the answer shows one of its two faces.</summary>
    public static SceneObject Switch(string name, out Button button, out SceneObject on, out SceneObject off) =>
        Ui.Element(name, 190, 100,
            on = Ui.SwitchPicture("On", isOn: true).Stretched().Inactive(),
            off = Ui.SwitchPicture("Off", isOn: false).Stretched()).Clickable().Part(out button);
}
