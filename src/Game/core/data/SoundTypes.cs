/*
 * Names the sound effects; a wave buff carries one of them and keeps Buff unless authored
 * otherwise.
 */
namespace Client.Base;

public enum SoundTypes
{
    UIButtonClick = 0,
    EnemyDeath = 1,
    PlayerDeath = 2,
    WaveWin = 3,
    Loose = 4,
    BuffPurchase = 5,
    Hit1 = 6,
    Hit2 = 7,
    Hit3 = 8,
    UltimateIsCharged = 9,
    Buff = 10,
    TakeHeal = 11,
    LevelUpgrade = 12,
    Summon = 13,
}
