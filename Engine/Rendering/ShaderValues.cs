/*
 * Keeps numbers and textures in two dictionaries by name. Colours and floats are stored as
 * vectors, so all three kinds share one entry per name, and a name never set falls back to
 * DefaultOf, which subclasses may override.
 */
namespace Engine.Rendering;

/// <summary>Values that shaders read by name: those of one material, or the <see cref="Global"/> ones.</summary>
public class ShaderValues
{
    private readonly Dictionary<string, Vector4> m_Numbers;
    private readonly Dictionary<string, Texture?> m_Textures;

    /// <summary>
    /// Copies the entries, so later sets on either side stay apart, though the textures themselves
    /// are shared.
    /// </summary>
    internal ShaderValues(ShaderValues? source = null)
    {
        m_Numbers = source is null ? [] : new(source.m_Numbers);
        m_Textures = source is null ? [] : new(source.m_Textures);
    }

    /// <summary>What every shader sees. It outlasts scenes.</summary>
    public static ShaderValues Global { get; } = new();

    public Vector4 GetVector(string name) => m_Numbers.TryGetValue(name, out var value) ? value : DefaultOf(name);

    /// <summary>
    /// Reads X alone: a vector (3, 1, 1, 1) set under this name gives 3.
    /// </summary>
    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.From(GetVector(name));

    public Texture? GetTexture(string name) => m_Textures.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => m_Numbers[name] = value;

    public void SetFloat(string name, float value) => SetVector(name, new(value, 0, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetTexture(string name, Texture? value) => m_Textures[name] = value;

    private protected virtual Vector4 DefaultOf(string name) => default;
}
