using Engine.Rendering;

namespace Tessaloom.Core;

/// <summary>Finds the shared material that a copy was made from.</summary>
public static class Materials
{
    /// <summary>The shared material behind an object's own copy, whose name is the shared one's and a suffix.</summary>
    /// <returns>The material itself when its name lacks the suffix; null when the shared one is not loaded.</returns>
    public static Material? FindOriginalMaterial(this Material material, string removeName)
    {
        if (!material.Name.Contains(removeName))
            return material;

        string sharedName = material.Name[..^removeName.Length];
        return Material.Loaded.FirstOrDefault(loaded => loaded.Name == sharedName);
    }
}
