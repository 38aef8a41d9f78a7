namespace Tessaloom.Core;

/// <summary>Changes to a transform's children, and to one axis of its placement.</summary>
public static partial class TransformExtensions
{
    /// <param name="isImmediate">Whether the children go now, and not at the end of the frame.</param>
    public static void ClearChildren(this Transform transform, bool isImmediate = false)
    {
        var children = transform.Children;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (isImmediate)
                children[i].SceneObject.DestroyNow();
            else
                children[i].SceneObject.Destroy();
        }
    }

    /// <summary>Hands the children to the transform's own parent, leaving them where they are in the world.</summary>
    /// <returns>The children in their former order, for <see cref="Reparent"/>.</returns>
    public static Transform[] DeparentChildren(this Transform transform)
    {
        Transform[] children = [.. transform.Children];
        for (int i = children.Length - 1; i >= 0; i--)
            children[i].SetParent(transform.Parent);
        return children;
    }

    public static void Reparent(this Transform transform, Transform[] children)
    {
        foreach (var child in children)
            child.SetParent(transform);
    }

    /// <summary>The names from the root down, as in /Canvas/Panel/Button.</summary>
    public static string GetPath(this Transform transform) =>
        $"{transform.Parent?.GetPath()}/{transform.SceneObject.Name}";

    /// <summary>Puts the object and all below it on a layer.</summary>
    public static void SetLayer(this Transform transform, int layer) => transform.SceneObject.OnLayer(layer);

    public static void SetGlobalScale(this Transform transform, Vector3 scale)
    {
        transform.LocalScale = Vector3.One;
        transform.LocalScale = scale / transform.Scale;
    }

    public static void SetScaleX(this Transform transform, float x) =>
        transform.LocalScale = transform.LocalScale.SetX(x);

    public static void SetScaleY(this Transform transform, float y) =>
        transform.LocalScale = transform.LocalScale.SetY(y);

    public static void SetScaleZ(this Transform transform, float z) =>
        transform.LocalScale = transform.LocalScale.SetZ(z);

    public static void SetPositionX(this Transform transform, float x, Space space = Space.World) =>
        SetPositionAxis(transform, 0, x, space);

    public static void SetPositionY(this Transform transform, float y, Space space = Space.World) =>
        SetPositionAxis(transform, 1, y, space);

    public static void SetPositionZ(this Transform transform, float z, Space space = Space.World) =>
        SetPositionAxis(transform, 2, z, space);

    private static void SetPositionAxis(Transform transform, int axis, float value, Space space)
    {
        if (space == Space.World)
            transform.Position = transform.Position.WithElement(axis, value);
        else if (space == Space.Self)
            transform.LocalPosition = transform.LocalPosition.WithElement(axis, value);
        else
            throw new ArgumentOutOfRangeException(nameof(space));
    }
}
