/*
 * Does colour arithmetic in floats and converts to and from bytes for storage. The operators pass
 * through a four-channel vector, so alpha is treated like the rest, and results may leave 0 to 1
 * until the conversion to bytes clamps them.
 */
namespace Engine.Maths;

/// <summary>A colour as it is seen on screen, with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    /// <summary>
    /// Alpha is 0 here, since default skips the constructor and its alpha of 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Mix(Color from, Color to, float t) => from + (to - from) * Scalar.Saturate(t);

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    public static Color operator -(Color a, Color b) => From(a.ToVector() - b.ToVector());

    /// <summary>
    /// Alpha multiplies too: two half-transparent colours give an alpha of 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    /// <summary>
    /// White takes on this colour's alpha first, so that mixing leaves the transparency as it was.
    /// </summary>
    public readonly Color Lighter(float amount) => Mix(this, White with { A = A }, amount);

    public readonly Color Darker(float amount) => Mix(this, Black with { A = A }, amount);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}

/// <summary>A colour in four bytes, as textures and vertices store it.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static implicit operator Color(Color32 color) =>
        new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5, then 128. Clamping
    /// first keeps the sum between 0.5 and 255.5, which fits a byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Scalar.Saturate(channel) * 255 + 0.5f);
}
