namespace brinkwell.VNT;

/// <summary>
/// Every sound of the game. A member's name is its key in the event table, and widgets keep its number.
/// </summary>
[AudioEnum]
public enum AudioEvents
{
    None = 0,
    Win = 1,
    Lose = 2,
    CurrencySpawn = 3,
    CurrencyReached = 4,
    CollectibleStacking = 5,
    Obstacle = 6,
    CollectibleCurrency = 7,
    BGM = 8,
    SwordSlash = 9,
    S_Broke = 10,
    Multiplicator = 11,
    SwordSlash_Dragon = 12,
    Perfect = 13,
    SpeedBoost = 14,
    S_CinematicCry = 15,
    S_CinematicTransition = 16,
    CinematicLaugh = 17,
    CinematicLoveSong = 18,
    CinematicCage = 19,
    Cinematic_FlyAway = 20,
    ChainSaw = 21,
    OptionButton = 22,
    UnlockSkin = 23,
}
