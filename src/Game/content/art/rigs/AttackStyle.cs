namespace Wavebreak.Game.Content.Art.Rigs;

/// <summary>How a character's three attacks move, by what it fights with.</summary>
internal enum AttackStyle
{
    Swing,
    Thrust,
    Bow,
    Cast,
    Punch,
    Pounce,
    Swoop,
}
