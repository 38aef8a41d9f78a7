namespace Engine.Rendering;

public enum ShaderPropertyType
{
    Color,
    Float,
    Vector,
    Texture,
}

/// <summary>Something that a shader lets a material choose.</summary>
public readonly record struct ShaderProperty(string Name, ShaderPropertyType Type, Vector4 Default = default)
{
    public ShaderProperty(string name, Color color) : this(name, ShaderPropertyType.Color, color.ToVector())
    {
    }

    public ShaderProperty(string name, float value) : this(name, ShaderPropertyType.Float, new(value, 0, 0, 0))
    {
    }
}

/// <summary>
/// A way of drawing, and the properties that its materials have. The host holds the program behind it.
/// </summary>
public sealed class Shader(string name, params ShaderProperty[] properties)
{
    /// <summary>The tint that vertex colours and the texture are multiplied by.</summary>
    public const string COLOR = "_Color";

    public const string TEXTURE = "_Texture";

    /// <summary>A colour that is added whatever the light.</summary>
    public const string EMISSION = "_Emission";

    /// <summary>How brightly the edges that turn away from the camera catch the light.</summary>
    public const string RIM = "_Rim";

    /// <summary>The thickness of an outline, in units of the world.</summary>
    public const string WIDTH = "_Width";

    /// <summary>Soft two-tone light with a rim.</summary>
    public static Shader Lit { get; } = new("Lit",
        new(COLOR, Color.White), new(EMISSION, Color.Black), new(RIM, 0.25f), new(TEXTURE, ShaderPropertyType.Texture));

    public static Shader Unlit { get; } =
        new("Unlit", new(COLOR, Color.White), new(TEXTURE, ShaderPropertyType.Texture));

    /// <summary>The far side of a swollen copy of the mesh, which shows as a line around it.</summary>
    public static Shader Outline { get; } = new("Outline", new(COLOR, Color.Hex(0x1B1433)), new(WIDTH, 0.05f));

    public string Name => name;

    public IReadOnlyList<ShaderProperty> Properties => properties;

    /// <summary>
    /// What makes it a filter: for each pass, GLSL that defines <c>vec4 shade(vec2 uv)</c>. A pass reads its picture
    /// from <c>u_Source</c>, and any value of its material from a uniform of the same name.
    /// </summary>
    public IReadOnlyList<string> Passes { get; init; } = [];

    public bool Has(string property) => IndexOf(property) >= 0;

    public override string ToString() => name;

    internal Vector4 DefaultOf(string property) =>
        IndexOf(property) is >= 0 and var i ? properties[i].Default : default;

    private int IndexOf(string property)
    {
        for (int i = 0; i < properties.Length; i++)
        {
            if (properties[i].Name == property)
                return i;
        }

        return -1;
    }
}
