using System.Globalization;

namespace Engine.UI;

/// <summary>Text in a rectangle. It knows the tags of <see cref="Markup"/>, and lets the pointer through.</summary>
public sealed partial class Label : Graphic
{
    private const int ROOM_FOR_A_NUMBER = 16;

    private readonly TextBlock m_Block = new();
    private char[] m_Characters = [];
    private int m_Length;
    private string? m_Text;
    private bool m_Measured;
    private (Vector2 Box, float Size)? m_Laid;
    private (float Width, Vector2 Size)? m_Preferred;

    public Label(string text = "") => (Text, CatchesPointer) = (text, false);

    public string Text
    {
        get => m_Text ??= new string(Characters);
        set
        {
            SetText(value);
            m_Text = value;
        }
    }

    public Font Font { get; set => Restyle(ref field, value); } = Font.Heavy;

    /// <summary>The height of an em; with <see cref="Fit"/>, the most that it may be.</summary>
    public float FontSize { get; set => Restyle(ref field, value); } = 48;

    /// <summary>Whether the text shrinks, as far as <see cref="MinFontSize"/>, to stay inside the rectangle.</summary>
    public bool Fit { get; set => Restyle(ref field, value); }

    public float MinFontSize { get; set => Restyle(ref field, value); } = 16;

    /// <summary>Whether lines break at the rectangle's width, and not only where the text says so.</summary>
    public bool Wrap { get; set => Restyle(ref field, value); }

    /// <summary>Whether tags are read. Switch it off for text that the player typed.</summary>
    public bool RichText { get; set => Restyle(ref field, value); } = true;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set => Restyle(ref field, value); } = 1.2f;

    /// <summary>Room added between characters, in ems.</summary>
    public float Tracking { get; set => Restyle(ref field, value); }

    /// <summary>Where the text sits in the rectangle: see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The size at which the text shows, after fitting.</summary>
    public float ShownFontSize => LayOut();

    public int LineCount
    {
        get
        {
            LayOut();
            return m_Block.Lines.Length;
        }
    }

    private ReadOnlySpan<char> Characters => m_Characters.AsSpan(0, m_Length);

    /// <summary>Sets the text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        // Made with room to spare, so that a number counting up does not have to grow it digit by digit.
        if (text.Length > m_Characters.Length)
            m_Characters = new char[Math.Max(Math.Max(text.Length, m_Characters.Length * 2), ROOM_FOR_A_NUMBER)];
        text.CopyTo(m_Characters);
        (m_Length, m_Text) = (text.Length, null);
        Forget();
    }

    /// <summary>Shows a number, as the current culture writes it, without allocating.</summary>
    public void SetNumber(double value, string format = "0", string prefix = "", string suffix = "")
    {
        Span<char> text = stackalloc char[128];
        var digits = text[Math.Min(prefix.Length, text.Length)..];
        if (prefix.TryCopyTo(text) && value.TryFormat(digits, out int length, format)
            && suffix.TryCopyTo(digits[length..]))
            SetText(text[..(prefix.Length + length + suffix.Length)]);
        else
            Text = prefix + value.ToString(format, CultureInfo.CurrentCulture) + suffix;
    }

    /// <summary>The room that the text takes at its full size.</summary>
    public override Vector2 Measure(float width)
    {
        if (m_Preferred?.Width != width)
        {
            Measured().Break(Wrap ? width / FontSize : float.PositiveInfinity);
            (m_Preferred, m_Laid) = ((width, new Vector2(m_Block.Width, m_Block.Height) * FontSize), null);
        }

        return m_Preferred.Value.Size;
    }

    /// <summary>
    /// The local x of the gap before a character of a single line of <see cref="Text"/>, or after the last.
    /// </summary>
    public float CaretOffset(int index)
    {
        float size = LayOut();
        var symbols = m_Block.Symbols;
        float x = LineOrigin(0, size).X;
        for (int i = 0; i < m_Block.Lines[0].End && symbols[i].Source < index; i++)
            x += m_Block.AdvanceAt(i) * size;
        return x;
    }

    /// <summary>
    /// The left end of a line's baseline. Capitals are centred in the line, as the eye expects on a button.
    /// </summary>
    private Vector2 LineOrigin(int line, float size)
    {
        var rect = this.RectTransform.Rect;
        var corner = rect.Min + (rect.Size - new Vector2(m_Block.Lines[line].Width, m_Block.Height) * size) * Alignment;
        float baseline = m_Block.Height - line * LineHeight - (LineHeight + Font.CAP_HEIGHT) / 2;
        return corner + new Vector2(0, baseline * size);
    }

    /// <summary>Breaks the lines for the rectangle as it is now.</summary>
    /// <returns>The font size.</returns>
    private float LayOut()
    {
        var box = this.RectTransform.Size;
        if (m_Laid?.Box == box)
            return m_Laid.Value.Size;

        float size = FontSize;
        if (Fit)
            size = Measured().Fit(box, MinFontSize, FontSize, Wrap);
        else
            Measured().Break(Wrap ? box.X / size : float.PositiveInfinity);
        m_Laid = (box, size);
        return size;
    }

    private TextBlock Measured()
    {
        if (!m_Measured)
            m_Block.Measure(Characters, Font, RichText, Tracking);
        (m_Measured, m_Block.LineHeight) = (true, LineHeight);
        return m_Block;
    }

    private void Restyle<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            Forget();
    }

    private void Forget()
    {
        (m_Measured, m_Laid, m_Preferred) = (false, null, null);
        InvalidateMesh();
    }
}
