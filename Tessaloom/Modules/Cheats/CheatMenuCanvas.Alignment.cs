namespace Tessaloom.Cheats;

public sealed partial class CheatMenuCanvas
{
    /// <summary>Where <see cref="PlaceOpenButton"/> puts the open button.</summary>
    public CanvasAlignment m_CanvasAlignment = CanvasAlignment.UpperLeft;

    private static readonly ButtonPositions[] s_ButtonPositions =
    [
        At(0, 1), At(0.5f, 1), At(1, 1),
        At(0, 0.5f), At(0.5f, 0.5f), At(1, 0.5f),
        At(0, 0), At(0.5f, 0), At(1, 0),
    ];

    /// <summary>The corner, edge middle or centre of the screen that the open button sits at.</summary>
    public enum CanvasAlignment
    {
        Custom,
        UpperLeft,
        UpperCenter,
        UpperRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        LowerLeft,
        LowerCenter,
        LowerRight,
    }

    /// <summary>One for each alignment after <see cref="CanvasAlignment.Custom"/>.</summary>
    public static IReadOnlyList<ButtonPositions> GetButtonPositions => s_ButtonPositions;

    public CanvasAlignment GetCurrentCanvasAlignment => m_CanvasAlignment;

    /// <summary>For a recipe to call: the running menu leaves its button where it finds it.</summary>
    public void PlaceOpenButton()
    {
        if (m_CanvasAlignment == CanvasAlignment.Custom)
            return;

        var (pivot, anchors) = s_ButtonPositions[(int)m_CanvasAlignment - 1];
        m_OpenButtonContainer.Pivot = pivot;
        m_OpenButtonContainer.AnchorMin = m_OpenButtonContainer.AnchorMax = anchors;
        m_OpenButtonContainer.AnchoredPosition = Vector2.Zero;
    }

    private static ButtonPositions At(float x, float y) => new(new(x, y), new(x, y));

    /// <summary>The pivot and anchors that put the open button at one alignment.</summary>
    public readonly record struct ButtonPositions(Vector2 Pivot, Vector2 Anchors);
}
