namespace Engine.UI;

/// <summary>The pictures that a sprite tag can put in a line of text.</summary>
public static class InlineSprites
{
    /// <summary>By number: coin, video, star, ticket, sword.</summary>
    public static IReadOnlyList<Picture> All { get; } =
        [Icons.Coin, Icons.Video, Icons.Star, Icons.Ticket, Icons.Sword];
}
