namespace Engine.Storage;

/// <summary>A text that ships with the application.</summary>
public sealed class TextAsset(string text)
{
    public string Text => text;
}
