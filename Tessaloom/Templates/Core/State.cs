namespace Tessaloom.Templates.Core;

/// <summary>What the game as a whole is doing. Any state may follow any other.</summary>
public enum State
{
    MENU = 0,
    INGAME = 1,
    WIN = 2,
    LOSE = 3,
    UNLOCK = 4,
    SHOP = 5,
    SETTINGS = 6,
    CHEST_ROOM = 7,
    MEMORY_META = 8,
    MYSTERY_BOX = 9,
    END_LEVEL = 10,
    BOSS_FIGHT = 11,
    IAP_SHOP = 12,
    WHEEL = 13,
}
