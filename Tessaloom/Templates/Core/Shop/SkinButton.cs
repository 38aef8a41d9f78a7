/*
 * Keeps one cell of the shop's grid in step with the skin it stands for. The tab calls Initialize
 * once, which gives the cell its identifier, and UpdateVisual each time the page is shown. A click
 * goes up to the tab, which passes it to each of its cells through SelectedButton, so that one is
 * lit and the rest are not. Drawing follows IsUnlocked, a copy of what the record says.
 */
using Engine.UI;
using StandIns.Haptics;
using Tessaloom.Haptics;
using Tessaloom.MobileToolkit.Analytics;

namespace Tessaloom.Templates.Core;

/// <summary>One skin's cell in the shop. To select a cell that is unlocked equips its skin.</summary>
public class SkinButton : Component
{
    // The three backgrounds; the last is for the selected cell, locked or not.
    public SceneObject m_LockedObject = null!;
    public SceneObject m_UnlockedObject = null!;
    public SceneObject m_SelectedObject = null!;

    public SceneObject m_LockText = null!;
    public Image m_VisualSkin = null!;
    public Button m_Button = null!;

    private BaseTab m_BaseTab = null!;

    public bool IsUnlocked { get; private set; }

    public int SkinId { get; private set; }

    /// <summary>
    /// Searched for by identifier at each call. The identifier must be in the catalogue, since
    /// callers use the result without a check.
    /// </summary>
    public BaseSkin Skin => SkinManager.Instance.GetSkin(SkinId)!;

    public virtual void Initialize(BaseTab baseTab, int skinId)
    {
        (m_BaseTab, SkinId) = (baseTab, skinId);
        m_Button.Clicked += OnClick;
    }

    /// <summary>Brings the cell in line with the record.</summary>
    public virtual void UpdateVisual()
    {
        m_VisualSkin.Sprite = Skin.PreviewSprite;
        ActiveVisual(Skin.IsUnlocked, SkinId == BaseData.Instance.CurrentSkinId);
    }

    public void SelectedButton(SkinButton clicked)
    {
        if (clicked == this)
            Select();
        else
            ActiveVisual(IsUnlocked, selected: false);
    }

    public void Select()
    {
        ActiveVisual(IsUnlocked, selected: true);
        if (!IsUnlocked)
            return;

        // Equip comes before the event, so that a listener who reads the record finds the new skin
        // there.
        Skin.Equip();
        SkinManager.Instance.OnSkinChanged?.Invoke(SkinId);
        TessAnalytics.LogEvent("Skin_equipped_id_" + SkinId);
        HapticsManager.Instance.Haptics(HapticFeedbackType.LightImpact);
    }

    public void RandomUnlockPicked()
    {
        // Unlock changes the record but not this copy, so it is set here. The backgrounds wait for
        // the next call that redraws the cell.
        IsUnlocked = true;
        Skin.Unlock();
    }

    protected virtual void OnClick() => m_BaseTab.SkinButtonClicked(this);

    protected override void OnDestroyed() => m_Button.Clicked -= OnClick;

    private void ActiveVisual(bool unlock, bool selected)
    {
        IsUnlocked = unlock;
        m_SelectedObject.Active = selected;
        m_UnlockedObject.Active = unlock && !selected;
        m_LockedObject.Active = !unlock && !selected;
        (m_VisualSkin.SceneObject.Active, m_LockText.Active) = (unlock, !unlock);
    }
}
