using Engine.UI;

namespace Tessaloom.TweenPlayers;

/// <summary>
/// The position that the moving kinds work on: anchored for an interface element, else local or global.
/// </summary>
internal static class MovedPosition
{
    public static Vector3 Read(Transform transform, TweenPlayer.Space space) => transform switch
    {
        RectTransform element => element.AnchoredPosition.WithZ(),
        _ => space == TweenPlayer.Space.Global ? transform.Position : transform.LocalPosition,
    };

    public static void Write(Transform transform, TweenPlayer.Space space, Vector3 position)
    {
        if (transform is RectTransform element)
            element.AnchoredPosition = position.WithoutZ();
        else if (space == TweenPlayer.Space.Global)
            transform.Position = position;
        else
            transform.LocalPosition = position;
    }
}
