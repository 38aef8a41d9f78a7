/*
 * Filters a shader's properties by type into a new list, which even the yes-or-no check builds in
 * full.
 */
using Engine.Rendering;

namespace Tessaloom.Core;

/// <summary>Lists the colour properties of a shader, in the shader's order.</summary>
public static class Shaders
{
    public static List<string> GetColorPropertiesNames(this Shader shader) =>
        [.. from property in shader.Properties where property.Type == ShaderPropertyType.Color select property.Name];

    public static bool ContainsColorPropertiesNames(this Shader shader) => shader.TryGetColorPropertiesNames(out _);

    /// <summary>
    /// When the result is false, names is an empty list, not null.
    /// </summary>
    public static bool TryGetColorPropertiesNames(this Shader shader, out List<string> names)
    {
        names = shader.GetColorPropertiesNames();
        return names.Count > 0;
    }
}
