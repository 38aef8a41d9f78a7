using System.Globalization;
using Engine.Input;

namespace Engine.UI;

/// <summary>What the player may type into a field. Numbers are written with a point, in any language.</summary>
public enum InputKind
{
    Text,
    Integer,
    Decimal,
}

/// <summary>
/// A line of text that the player can edit, from a press on it until Enter, Escape or a press elsewhere. Ctrl+A selects
/// the whole of it, which what is typed next replaces.
/// </summary>
public class InputField() : ValueControl<string>("")
{
    private const float BLINK_SECONDS = 1;
    private const float CARET_ROOM = 8;
    private const double REPEAT_DELAY = 0.4;
    private const double REPEAT_INTERVAL = 0.04;

    private int m_Caret;

    // The other end of the selection, which runs from here to the caret; at the caret when nothing is selected.
    private int m_Anchor;
    private float m_Scrolled;
    private double m_LastEdit;
    private double m_NextRepeat;

    /// <summary>Raised with the text when the player presses Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised with the text when editing ends, in whatever way.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Another name for the value.</summary>
    public string Text
    {
        get => Value;
        set => Value = value;
    }

    public InputKind Kind { get; set; }

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>
    /// Shows the text, unwrapped. It slides sideways to keep the caret within its parent, which should mask it.
    /// </summary>
    public required Label Label { get; init; }

    /// <summary>What shows while the text is empty.</summary>
    public Graphic? Placeholder { get; init; }

    public Graphic? Caret { get; init; }

    /// <summary>Marks the selected text. It is laid over the label's parent, and drawn behind the text.</summary>
    public Graphic? Selection { get; init; }

    public bool IsEditing { get; private set; }

    private int Previous => m_Caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(Text[..m_Caret])[^1];

    private int Next => m_Caret + StringInfo.GetNextTextElementLength(Text, m_Caret);

    private (int From, int To) Selected => (Math.Min(m_Anchor, m_Caret), Math.Max(m_Anchor, m_Caret));

    private bool HasSelection => m_Anchor != m_Caret;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable)
            return;

        (IsEditing, Pointer.Selected) = (true, SceneObject);
        PutCaret(Label.RectTransform.ScreenToLocal(pointer.Position) is { } local ? GapNearest(local.X) : Text.Length);
    }

    protected override void OnCreate()
    {
        Label.RichText = false;
        Caret?.Enabled = false;
        Selection?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;

        if (Pointer.Selected != SceneObject || !IsUsable || Keyboard.WasPressed(Key.Escape))
        {
            EndEditing();
            return;
        }

        foreach (var typed in Keyboard.Typed.EnumerateRunes())
            Insert(typed.ToString());
        ReadEditingKeys();
        ShowCaret();
        if (Keyboard.WasPressed(Key.Enter))
        {
            Notify(Submitted, Text);
            EndEditing();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopEditing();
    }

    private protected override void Show()
    {
        m_Caret = Math.Min(m_Caret, Text.Length);
        m_Anchor = Math.Min(m_Anchor, Text.Length);

        // There is no label yet when an initialiser gives the text first.
        Label?.Text = Text;
        Placeholder?.Enabled = Text.Length == 0;
    }

    private void ReadEditingKeys()
    {
        if (Keyboard.WasPressed(Key.A, KeyModifiers.Control))
        {
            PutCaret(Text.Length);
            m_Anchor = 0;
        }

        if (Strikes(Key.Backspace))
            Remove(Previous, m_Caret);
        if (Strikes(Key.Delete))
            Remove(m_Caret, Next);
        if (Strikes(Key.Left))
            PutCaret(HasSelection ? Selected.From : Previous);
        if (Strikes(Key.Right))
            PutCaret(HasSelection ? Selected.To : Next);
        if (Keyboard.WasPressed(Key.Home))
            PutCaret(0);
        if (Keyboard.WasPressed(Key.End))
            PutCaret(Text.Length);
    }

    /// <summary>Whether a key went down or, being held, repeats.</summary>
    private bool Strikes(Key key)
    {
        bool pressed = Keyboard.WasPressed(key);
        if (!pressed && !(Keyboard.IsDown(key) && Clock.RealTime >= m_NextRepeat))
            return false;
        m_NextRepeat = Clock.RealTime + (pressed ? REPEAT_DELAY : REPEAT_INTERVAL);
        return true;
    }

    private void Insert(string typed)
    {
        var (from, to) = Selected;
        typed = Kind == InputKind.Decimal && typed == "," ? "." : typed;
        string text = Text.Remove(from, to - from).Insert(from, typed);
        if (char.IsControl(typed[0]) || text.Length > MaxLength || !Suits(text))
            return;
        PutCaret(from + typed.Length);
        Text = text;
    }

    // A selection goes whole, whichever key removes it.
    private void Remove(int from, int to)
    {
        if (HasSelection)
            (from, to) = Selected;
        PutCaret(from);
        Text = Text.Remove(from, to - from);
    }

    private bool Suits(string text)
    {
        var digits = text.AsSpan(text.StartsWith('-') ? 1 : 0);
        return Kind switch
        {
            InputKind.Integer => !digits.ContainsAnyExceptInRange('0', '9'),
            InputKind.Decimal => !digits.ContainsAnyExcept("0123456789.") && digits.Count('.') <= 1,
            _ => true,
        };
    }

    private int GapNearest(float x) =>
        StringInfo.ParseCombiningCharacters(Text).Append(Text.Length)
            .MinBy(gap => MathF.Abs(Label.CaretOffset(gap) - x));

    private void PutCaret(int index) => (m_Caret, m_Anchor, m_LastEdit) = (index, index, Clock.RealTime);

    private void ShowCaret()
    {
        var (label, window) = (Label.RectTransform, Label.Transform.Parent!.RectTransform.Rect);
        float offset = Label.CaretOffset(m_Caret);
        float unscrolled = label.LocalPosition.X + m_Scrolled + offset;
        var (least, most) = (unscrolled + CARET_ROOM - window.Max.X, unscrolled - CARET_ROOM - window.X);
        ScrollTo(MathF.Max(0, MathF.Max(least, MathF.Min(m_Scrolled, most))));

        Caret?.Transform.Position = label.PointToWorld(new(offset, label.Rect.Center.Y, 0));
        Caret?.Enabled = !HasSelection && (Clock.RealTime - m_LastEdit) % BLINK_SECONDS < BLINK_SECONDS / 2;
        ShowSelection();
    }

    private void ShowSelection()
    {
        if (Selection is null)
            return;

        Selection.Enabled = HasSelection;
        if (!HasSelection)
            return;

        // Stretched over the window's height, from the first selected letter to past the last.
        var (label, shade) = (Label.RectTransform, Selection.RectTransform);
        var window = (RectTransform)shade.Parent!;
        float Edge(int index) => window.PointToLocal(label.PointToWorld(new(Label.CaretOffset(index), 0, 0))).X;
        var (from, to) = Selected;
        (shade.AnchorMin, shade.AnchorMax, shade.Pivot) = (Vector2.Zero, Vector2.UnitY, new(0, 0.5f));
        shade.SizeDelta = new(Edge(to) - Edge(from), 0);
        shade.AnchoredPosition = new(Edge(from) - window.Rect.X, 0);
    }

    private void ScrollTo(float scrolled)
    {
        Label.RectTransform.AnchoredPosition += new Vector2(m_Scrolled - scrolled, 0);
        m_Scrolled = scrolled;
    }

    private void EndEditing()
    {
        StopEditing();
        Notify(EditEnded, Text);
    }

    private void StopEditing()
    {
        IsEditing = false;
        m_Anchor = m_Caret;
        Caret?.Enabled = false;
        Selection?.Enabled = false;
        ScrollTo(0);
    }
}
