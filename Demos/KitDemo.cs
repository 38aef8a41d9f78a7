/*
 * Builds one screen of controls whose callbacks act on that same screen. Screen assembles it from
 * Buttons, Settings, Exhibits and Offer, and fills the label, image and dialog fields as it goes;
 * the callbacks read those fields only when they run. Most report through Say, which replaces the
 * status text. Whatever changes the coins goes through Earn, which keeps the balance and its
 * counter in step.
 */
using System.Reflection;
using Engine.UI;

namespace Demos;

/// <summary>Every control of the shared look, each wired to something that shows that it works.</summary>
public sealed class KitDemo : Component
{
    // The status never shrinks below the demos' smallest type, and at it a greeting for the longest name still fits.
    private const float SMALLEST_STATUS = 38;
    /// <summary>
    /// Limits the name field. With the eight other characters of "Hello, …!", the greeting is at
    /// most 24 long.
    /// </summary>
    private const int LONGEST_NAME = 16;

    /// <summary>
    /// Exercises the text's markup, an inline sprite, accents and wrapping in one paragraph. The
    /// last tag is left unclosed on purpose, to be shown as plain text.
    /// </summary>
    private const string SAMPLE = "<b>Bold</b>, <color=red>colour</color> and coins <sprite=0> wrap with the text. "
        + "« Déjà l’été ? Où ça ! » Œuvre à 5 € — a <broken tag stays.";

    private Label m_Status = null!;
    private Label m_Coins = null!;
    private Image m_Progress = null!;
    /// <summary>
    /// The group of scrim and dialog together, so that switching it shows or hides both. It starts
    /// inactive.
    /// </summary>
    private SceneObject m_Dialog = null!;
    private int m_Balance = 1250;

    /// <summary>
    /// Makes a new KitDemo at each call, so the balance is back at 1250 whenever the scene is built
    /// again.
    /// </summary>
    public static SceneObject[] Build() =>
        [new KitDemo().Screen(), DemoFrame.Hints("Drag or wheel: scroll", "Esc: back")];

    /// <summary>
    /// Finds the icons by reflection, so a new public static field of Icons shows up by itself,
    /// named after the field. Each such field must hold a Picture, or the cast throws.
    /// </summary>
    private static IEnumerable<SceneObject> EveryIcon() =>
        typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => Ui.Icon((Picture)field.GetValue(null)!).Named(field.Name));

    private SceneObject Screen() => Ui.Screen("Kit", this,
        Ui.Backdrop(),
        Ui.Counter(Icons.Coin, $"{m_Balance}").Inside(Anchor.TopLeft, 80, 200).Part(out m_Coins),
        Ui.Label("Try anything", 50).Named("Status").Aligned(Anchor.Right).Sized(620, 88)
            .Adjust<Label>(status => (status.Wrap, status.MinFontSize) = (true, SMALLEST_STATUS))
            .Inside(Anchor.TopRight, 56, 200).Part(out m_Status),
        Ui.Panel(Ui.ScrollView(22, [.. Buttons(), .. Settings(), .. Exhibits()]).Stretched(30, 30, 30, 14)
            .Padded(new(20, 30)))
            .Stretched(40, 150, 40, 320),
        Ui.Group("Offer", Ui.Scrim(), Offer()).Inactive().As(out m_Dialog));

    /// <summary>
    /// "Get x3" opens the offer and "Buy" spends coins, while the other enabled buttons only report
    /// their name. "Locked" is disabled and has no action.
    /// </summary>
    private SceneObject[] Buttons() =>
    [
        Ui.Row(24,
            Ui.Button("Play", Palette.Green, () => Say("Play"), Icons.Play).Flexible(),
            Ui.Button("Get x3", Palette.Orange, () => m_Dialog.Active = true, Icons.Video).Flexible()),
        Ui.Row(24,
            Ui.Button("<sprite=0> 500", Palette.Yellow, () => Earn(-500)).Named("Buy").Sized(0, 120).Flexible(),
            Ui.Button("Skins", Palette.Pink, () => Say("Skins")).Sized(0, 120).Flexible(),
            Ui.Button("Locked", Palette.Green, icon: Icons.Lock).Sized(0, 120).Flexible(1.2f).Disabled()),
        Ui.Row(26,
            Ui.IconButton("Settings", Icons.Gear, Palette.Blue, () => Say("Settings")),
            Ui.IconButton("Shop", Icons.Cart, Palette.Purple, () => Say("Shop")),
            Ui.IconButton("Wheel", Icons.Wheel, Palette.Teal, () => Say("Wheel")),
            Ui.RoundButton("Retry", Icons.Retry, Palette.Slate, () => Say("Retry")),
            Ui.RoundButton("Dismiss", Icons.Close, Palette.Red, () => Say("Dismiss"))),
    ];

    /// <summary>
    /// The size slider drives the progress bar of the row below it. Its callback looks up
    /// m_Progress when called, so it can be written before the row that sets the field; both start
    /// at 0.6.
    /// </summary>
    private SceneObject[] Settings()
    {
        // One group is shared by both hand boxes and their row, which ties the two choices
        // together.
        var hands = new ToggleGroup();
        string[] themes = ["Meadow", "Canyon", "Snow peaks", "Neon night", "Vault"];
        return
        [
            Ui.Setting("Sound", Ui.Switch(true, on => Say(on ? "Sound on" : "Sound off")), Icons.Sound),
            Ui.Setting(
                "Vibration", Ui.Switch(false, on => Say(on ? "Vibration on" : "Vibration off")), Icons.Vibration),
            Ui.Setting("I agree", Ui.CheckBox(true, on => Say(on ? "Agreed" : "Not agreed")), Icons.Shield),
            Ui.Setting("Hand", Ui.Row(8, hands, Hand("Left", false), Hand("Right", true)).Hugging(), Icons.Hand),
            Ui.Setting("Size", Ui.Slider(0, 1, 0.6f, size => m_Progress.FillAmount = size), Icons.Sword),
            Ui.Setting("Progress", Ui.ProgressBar(Palette.Yellow, out m_Progress, 0.6f).Sized(480, 64), Icons.Trophy),
            Ui.Setting("Theme", Ui.Dropdown(themes, 0, index => Say(themes[index])), Icons.Star),
            Ui.Setting("Name", Ui.InputField("Type, then Enter", name => Say($"Hello, {name}!"))
                .Adjust<InputField>(field => field.MaxLength = LONGEST_NAME), Icons.Crown),
        ];

        // The callback ignores the box's new state and reports the side alone.
        SceneObject Hand(string side, bool isOn) => Ui.Row(6,
            Ui.Caption(side, 40, Palette.Slate).Sized(130, 60).Aligned(Anchor.Right),
            Ui.CheckBox(isOn, _ => Say($"{side} hand"), hands).Named(side)).Hugging();
    }

    private SceneObject[] Exhibits() =>
    [
        Ui.Paragraph(SAMPLE),
        Ui.Link("A link", () => Say("Link")),
        Ui.Row(24,
            Ui.Card(Palette.Blue, Ui.Icon(Icons.Sword, 190)),
            Ui.Card(Palette.Yellow, Ui.Image(Icons.Rays).Sized(250), Ui.Icon(Icons.Gift, 180)),
            Ui.Card(Palette.Night, Ui.Icon(Icons.Lock, 130))),
        Ui.Well(new GridLayout { CellSize = new(112), Spacing = new(8), Padding = 24 }).With([.. EveryIcon()])
            .Hugging(width: false),
    ];

    /// <summary>
    /// The prize in the title is plain text, so it has to be changed together with the amount in
    /// Claim. Closing the dialog by its own way out only hides it and pays nothing.
    /// </summary>
    private SceneObject Offer() =>
        Ui.Dialog("Free coins", () => m_Dialog.Active = false,
            Ui.Element("Prize", 400, 340, Ui.Image(Icons.Rays, Palette.Yellow).Sized(560),
                Ui.Icon(Icons.Gift, 300).PoppingIn(0.1f)),
            Ui.Title("+750<sprite=0>", 130).Sized(700, 140),
            Ui.Paragraph("A dialog pops in over a scrim, and is as tall as what it holds."),
            Ui.Button("Claim", Palette.Green, Claim).Sized(520, 170));

    private void Claim()
    {
        m_Dialog.Active = false;
        Earn(750);
    }

    /// <summary>
    /// Stores the new balance and shows that same value. It stops at zero: from 1250, purchases of
    /// 500 leave 750, 250 and then 0.
    /// </summary>
    private void Earn(int coins) => m_Coins.SetNumber(m_Balance = Math.Max(0, m_Balance + coins));

    private void Say(string status) => m_Status.Text = status;
}
