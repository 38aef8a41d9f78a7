using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Tessaloom.TweenPlayers;

/// <summary>
/// Finds the colour to animate on an object: that of a graphic or a sprite renderer, else the alpha of a canvas group,
/// else a property of one of a renderer's own materials.
/// </summary>
public abstract class ColorBaseTweenBuilder(int materialID, string propertyID) : ITweenBuilder
{
    protected readonly int m_MaterialID = materialID;
    protected readonly string m_PropertyID = propertyID;
    protected Color m_InitialColor;

    /// <summary>The kind of component whose colour would be animated, if there is one.</summary>
    public static string? GetAffectedComponent(Transform transform) => FindTarget(transform) switch
    {
        Graphic => "Graphic",
        SpriteRenderer => "SpriteRenderer",
        CanvasGroup => "CanvasGroup",
        Renderer => "Renderer",
        _ => null,
    };

    public void Reset(Transform transform) => SetColor(transform, m_InitialColor);

    public abstract Tween Build(Transform transform);

    protected static Component? FindTarget(Transform transform) =>
        transform.Find<Graphic>()
        ?? transform.Find<SpriteRenderer>()
        ?? transform.Find<CanvasGroup>()
        ?? (Component?)transform.Find<Renderer>();

    protected static InvalidOperationException NoColor(Transform transform) =>
        new($"[TweenPlayer] Could not find a color property on object {transform.SceneObject.Name}");

    protected Color GetColor(Transform transform) => FindTarget(transform) switch
    {
        Graphic graphic => graphic.Color,
        SpriteRenderer sprite => sprite.Color,
        CanvasGroup group => Color.White with { A = group.Alpha },
        Renderer renderer => renderer.OwnMaterial(m_MaterialID).GetColor(m_PropertyID),
        _ => throw NoColor(transform),
    };

    protected void SetColor(Transform transform, Color color)
    {
        switch (FindTarget(transform))
        {
            case Graphic graphic: graphic.Color = color; break;
            case SpriteRenderer sprite: sprite.Color = color; break;
            case CanvasGroup group: group.Alpha = color.A; break;
            case Renderer renderer: renderer.OwnMaterial(m_MaterialID).SetColor(m_PropertyID, color); break;
            default: throw NoColor(transform);
        }
    }
}
