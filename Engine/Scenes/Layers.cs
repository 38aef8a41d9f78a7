namespace Engine.Scenes;

/// <summary>The named values of <see cref="SceneObject.Layer"/>. A mask has bit n set to select layer n.</summary>
public static class Layers
{
    public const int DEFAULT = 0;
    public const int UI = 1;

    /// <summary>Models that only a preview camera sees.</summary>
    public const int PREVIEW = 2;

    /// <summary>Things drawn off screen as the input of an effect.</summary>
    public const int EFFECT = 3;

    /// <summary>The mask that selects every layer.</summary>
    public const int ALL = ~0;

    private static readonly string[] s_Names = ["Default", "UI", "Preview", "Effect"];

    /// <summary>The number of a layer, or -1 for a name that none has.</summary>
    public static int NumberOf(string name) => Array.IndexOf(s_Names, name);

    public static int Mask(int layer) => 1 << layer;

    public static bool Selects(int mask, int layer) => (mask & Mask(layer)) != 0;
}
