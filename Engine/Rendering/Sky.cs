namespace Engine.Rendering;

/// <summary>
/// The gradient behind everything. Its material also holds the fog and the light, which have to match it, so that one
/// assignment changes the whole weather.
/// </summary>
public static class Sky
{
    public const string ZENITH = "_Zenith";
    public const string HORIZON = "_Horizon";
    public const string NADIR = "_Nadir";
    public const string FOG_START = "_FogStart";
    public const string FOG_END = "_FogEnd";
    public const string LIGHT = "_Light";
    public const string SHADE = "_Shade";

    /// <summary>The direction in which the light lies.</summary>
    public const string SUN = "_Sun";

    private const float USUAL_FOG_START = 24;
    private const float USUAL_FOG_END = 80;

    public static Shader Shader { get; } = new("Sky",
        new(ZENITH, Color.Hex(0x2F8CF0)),
        new(HORIZON, Color.Hex(0xCDEEFF)),
        new(NADIR, Color.Hex(0x9CD2F2)),
        new(LIGHT, new Color(1.04f, 1.02f, 0.97f)),
        new(SHADE, new Color(0.62f, 0.64f, 0.82f)),
        new(FOG_START, USUAL_FOG_START),
        new(FOG_END, USUAL_FOG_END),
        new(SUN, ShaderPropertyType.Vector, new(-0.45f, 0.75f, -0.5f, 0)));

    /// <summary>The sky in force. It outlasts scenes.</summary>
    public static Material Material { get; set; } = new(Shader);

    /// <summary>
    /// A sky material. Cameras that show the sky draw nothing fogged beyond <paramref name="fogEnd"/>.
    /// </summary>
    /// <param name="light">What colours are multiplied by where they face the sun.</param>
    /// <param name="shade">What they are multiplied by where they do not.</param>
    public static Material Gradient(
        Color zenith, Color horizon, Color? nadir = null, Color? light = null, Color? shade = null,
        float fogStart = USUAL_FOG_START, float fogEnd = USUAL_FOG_END)
    {
        var sky = new Material(Shader);
        sky.SetColor(ZENITH, zenith);
        sky.SetColor(HORIZON, horizon);
        sky.SetColor(NADIR, nadir ?? horizon);
        sky.SetColor(LIGHT, light ?? sky.GetColor(LIGHT));
        sky.SetColor(SHADE, shade ?? sky.GetColor(SHADE));
        sky.SetFloat(FOG_START, fogStart);
        sky.SetFloat(FOG_END, fogEnd);
        return sky;
    }
}
