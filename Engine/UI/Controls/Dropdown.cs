namespace Engine.UI;

/// <summary>
/// A choice from a list that opens over everything else. Its value is the index of the chosen option.
/// </summary>
public class Dropdown() : ValueControl<int>(0), IClickHandler
{
    private const int LIST_ORDER = int.MaxValue;
    private const float SHIELD_SIZE = 100_000;

    private SceneObject? m_Shield;
    private Vector2 m_ListRest;

    /// <summary>The texts to choose from. Replacing them raises no event.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            Close();
            field = [.. value];
            SetSilently(Value);
        }
    } = [];

    /// <summary>The text of the chosen option; empty when there are none.</summary>
    public string Chosen => Options.Count == 0 ? "" : Options[Value];

    public required Label Caption { get; init; }

    /// <summary>An inactive child, placed where the list should open.</summary>
    public required SceneObject List { get; init; }

    /// <summary>What the items are put under: the list or something in it, with a layout group.</summary>
    public required RectTransform Items { get; init; }

    /// <summary>
    /// Makes an item, which holds a <see cref="Button"/>, from its text and whether it is the chosen one.
    /// </summary>
    public required Func<string, bool, SceneObject> MakeItem { get; init; }

    public bool IsOpen => m_Shield is not null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsOpen)
            Close();
        else if (IsUsable && Options.Count > 0)
            Open();
    }

    public void Close()
    {
        if (m_Shield is null)
            return;

        m_Shield.DestroyNow();
        m_Shield = null;
        List.Active = false;
        List.RectTransform.AnchoredPosition = m_ListRest;
    }

    protected override void OnCreate()
    {
        // Inactive until it opens, so that a closed list costs nothing.
        List.Active = false;
        List.With(new Canvas { OverridesSorting = true, SortOrder = LIST_ORDER }, new PointerCaster());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private protected override int Constrain(int value) => Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));

    // There is no caption yet when an initialiser gives the options first.
    private protected override void Show() => Caption?.Text = Chosen;

    private void Open()
    {
        // A click anywhere else lands on the shield, rises to this and closes the list.
        m_Shield = SceneObject.Add(new SceneObject("Shield",
            new RectTransform { SizeDelta = new(SHIELD_SIZE) },
            new Canvas { OverridesSorting = true, SortOrder = LIST_ORDER - 1 },
            new PointerCaster(), new LayoutItem { Ignored = true }, new Image { Color = Color.Clear }));

        MakeItems();
        List.Active = true;
        Layout.Rebuild(List.RectTransform);
        KeepListOnScreen();
    }

    private void MakeItems()
    {
        foreach (var stale in Items.WalkChildren())
        {
            if (stale.FindInChildren<Button>() is not null)
                stale.SceneObject.DestroyNow();
        }

        foreach (var (index, option) in Options.Index())
        {
            var item = Items.SceneObject.Add(MakeItem(option, index == Value));
            item.FindInChildren<Button>()!.Clicked += () =>
            {
                Close();
                Value = index;
            };
        }
    }

    private void KeepListOnScreen()
    {
        var list = List.RectTransform;
        var foot = list.ScreenPoint(Vector2.Zero);
        m_ListRest = list.AnchoredPosition;
        if (foot.Y < 0 && list.ScreenToLocal(foot with { Y = 0 }) is { } edge)
            list.AnchoredPosition += new Vector2(0, edge.Y - list.Rect.Y);
    }
}
