/*
 * Turns a state of the game into screens to show and screens to hide. Load knows four states, and
 * any other leaves the screens as they are. A case lists just what it changes, so a screen in
 * neither list stays as it was.
 */
using Tessaloom.Templates.Core;

namespace Tessaloom.Templates.Demo;

/// <summary>The screens of the smallest game that the template makes: a menu, play, a shop and settings.</summary>
public sealed class DEMO_InterfaceManager : BaseInterfaceManager
{
    protected override void Load(State state)
    {
        switch (state)
        {
            case State.MENU:
                Switch(show: [m_CNV_MENU, m_CNV_COINS], hide: [m_CNV_SETTINGS, m_CNV_INGAME, m_CNV_SHOP]);
                break;
            case State.INGAME:
                // The coins are in neither list, so they stay up from the menu while the player
                // earns more.
                Switch(show: [m_CNV_INGAME], hide: [m_CNV_SETTINGS, m_CNV_MENU]);
                break;
            case State.SHOP:
                Switch(show: [m_CNV_SHOP, m_CNV_COINS], hide: [m_CNV_MENU]);
                break;
            case State.SETTINGS:
                // The menu is not hidden, so it stays behind the settings.
                Switch(show: [m_CNV_SETTINGS], hide: [m_CNV_INGAME]);
                break;
        }
    }

    private static void Switch(ReadOnlySpan<BaseCanvas> show, ReadOnlySpan<BaseCanvas> hide)
    {
        foreach (var screen in show)
            screen.Show();
        foreach (var screen in hide)
            screen.Hide();
    }
}
