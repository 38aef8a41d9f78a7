/*
 * Builds one row per cheat on the first frame and slides the panel that holds them in and out.
 * Methods supplies the cheats, AddCheats sorts them, and AddRow spawns the template that suits the
 * attribute's type. A row is given an index into m_Methods, and InvokeCheat finds the method by
 * that index. Opening and closing both pass through Show, and a slide out ends in
 * OnMenuStopMoving, which hands the pointer back to the open button.
 */
using System.Reflection;
using Engine.Input;
using Engine.Tweens;
using Engine.UI;
using Tessaloom.Core;
using Tessaloom.Core.Singletons;
using Tessaloom.MobileToolkit.BuildSystem;
using Tessaloom.TweenHelpers;

namespace Tessaloom.Cheats;

/// <summary>
/// A panel with a row for every cheat, behind an unseen button. It removes itself from any build that players get.
/// </summary>
public sealed partial class CheatMenuCanvas : SingletonBehaviour<CheatMenuCanvas>
{
    private const float TIME_TO_SHOW_HIDE_MENU = 0.125f;

    public required RectTransform m_MenuContainer;
    public required RectTransform m_OpenButtonContainer;
    public required RectTransform m_MethodsButtonsContainer;
    public required Button m_OpenButton;
    public required Button m_CloseButton;
    public required Template<CheatMenuButton> m_CheatMenuButton;
    public required Template<CheatMenuDoOnce> m_CheatMenuDoOnce;
    public required Template<CheatMenuToggle> m_CheatMenuToggle;
    public required Template<CheatMenuDropdown> m_CheatMenuDropdown;
    public required Template<CheatMenuSlider> m_CheatMenuSlider;
    public required Template<CheatMenuSelection> m_CheatMenuSelection;

    /// <summary>
    /// A row is handed its position in this list, so entries must not be removed or reordered once
    /// their rows exist.
    /// </summary>
    private readonly List<MethodCall> m_Methods = [];
    private CanvasGroup m_MenuGroup = null!;
    private CanvasGroup m_OpenButtonGroup = null!;
    /// <summary>
    /// False from the click that opens the panel until a slide out has finished, whereas m_IsOpen
    /// already drops when the slide out begins.
    /// </summary>
    private bool m_CanShow = true;
    private bool m_IsOpen;

    public RectTransform OpenButtonContainer => m_OpenButtonContainer;

    /// <summary>Whether the panel is open or on its way in. Escape closes it then, before anything else.</summary>
    public bool IsOpen => m_IsOpen;

    public static string GetMethodName(MethodCall call) => GetMethodName(call.Attribute, call);

    public static string GetMethodName(CheatAttributeBase attribute, MethodCall call) =>
        string.IsNullOrEmpty(attribute.DisplayName) ? call.Method.Name : attribute.DisplayName;

    /// <summary>Adds a row for each cheat, in the order of their names.</summary>
    public void AddCheats(IEnumerable<MethodCall> methods)
    {
        // Only this batch is sorted: the rows of a second call come after those of the first.
        foreach (var call in methods.OrderBy(call => GetMethodName(call), StringComparer.CurrentCulture))
        {
            // Stored before its row is made, so that Count - 1 is the call's own place: the third
            // cheat added gets index 2.
            m_Methods.Add(call);
            AddRow(m_Methods.Count - 1, call.Attribute, GetMethodName(call));
        }
    }

    /// <summary>Calls the cheat of a row. Whatever that throws comes out as it is.</summary>
    public void InvokeCheat(int index, params object?[] parameterValues) =>
        m_Methods[index].Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, parameterValues, null);

    public void Show(bool show, bool instant)
    {
        float duration = instant ? 0 : TIME_TO_SHOW_HIDE_MENU;
        Tween.StopAll(m_MenuContainer);
        if (show)
        {
            // Comes before the slide, so that the panel is visible and back in its place when the
            // movement starts.
            Uncover(true);
            m_MenuContainer.TweenMoveInScreen(ScreenSide.Up, duration).InRealTime();
        }
        else
        {
            // The panel stays visible and keeps the pointer while it leaves; covering it here at
            // once would cut the slide from view.
            m_MenuContainer.TweenMoveOutOfScreen(ScreenSide.Up, duration).InRealTime().WhenFinished(OnMenuStopMoving);
        }

        m_IsOpen = show;
    }

    protected override void OnCreate()
    {
        // A playtest build loses the menu even if it is a debug build.
        if (BuildSettings.IsPlaytest || !Debug.isDebugBuild)
            SceneObject.DestroyNow();
    }

    protected override void OnFirstFrame()
    {
        m_MenuGroup = m_MenuContainer.Get<CanvasGroup>();
        m_OpenButtonGroup = m_OpenButtonContainer.Get<CanvasGroup>();
        // Uncover changes only whether this group takes the pointer, so the button stays unseen
        // even while it can be clicked.
        m_OpenButtonGroup.Alpha = 0;
        Uncover(false);
        // CheatMenu.Build leaves the canvas disabled. It is enabled only after both groups are
        // transparent, so that neither shows for a moment at the start.
        Get<Canvas>().Enabled = true;

        m_OpenButton.Clicked += OnOpenMenu;
        m_CloseButton.Clicked += OnCloseMenu;
        AddCheats(Methods.GetMethods(onlyWithoutParameters: false));
    }

    protected override void OnFrame()
    {
        // m_IsOpen is false as soon as closing begins, so a second press does not start the slide
        // again.
        if (m_IsOpen && Keyboard.WasPressed(Key.Escape))
            OnCloseMenu();
    }

    private void AddRow(int index, CheatAttributeBase attribute, string name)
    {
        // The casts hold because each attribute class passes its own CheatType to the base. A new
        // class that borrows another's type would fail here with an InvalidCastException, and a
        // type without a case gets no row.
        switch (attribute.CheatType)
        {
            case CheatType.Button:
                Row(m_CheatMenuButton);
                break;
            case CheatType.DoOnce:
                Row(m_CheatMenuDoOnce);
                break;
            case CheatType.Toggle:
                Row(m_CheatMenuToggle).SpecialInitialization((ToggleCheatAttribute)attribute);
                break;
            case CheatType.Dropdown:
                Row(m_CheatMenuDropdown).SpecialInitialization((DropdownCheatAttribute)attribute);
                break;
            case CheatType.Slider:
                Row(m_CheatMenuSlider).SpecialInitialization((SliderCheatAttribute)attribute);
                break;
            case CheatType.Selection:
                Row(m_CheatMenuSelection).SpecialInitialization((SelectionCheatAttribute)attribute);
                break;
        }

        T Row<T>(Template<T> template) where T : CheatMenuBase
        {
            var row = template.Spawn(m_MethodsButtonsContainer);
            row.Initialize(this, index, name);
            return row;
        }
    }

    private void OnOpenMenu()
    {
        if (!m_CanShow)
            return;
        m_CanShow = false;
        Show(true, instant: false);
    }

    private void OnCloseMenu() => Show(false, instant: false);

    private void OnMenuStopMoving()
    {
        Uncover(false);
        m_CanShow = true;
    }

    // A slide that was cut short leaves the panel out of place, so it is put back either way.
    private void Uncover(bool uncovered)
    {
        m_MenuGroup.Alpha = uncovered ? 1 : 0;
        m_MenuGroup.CatchesPointer = uncovered;
        // The two groups are set to opposite values, so the open button cannot take clicks meant
        // for the open panel.
        m_OpenButtonGroup.CatchesPointer = !uncovered;
        m_MenuContainer.SetTop(0).SetRight(0).SetBottom(0).SetLeft(0);
    }
}
