namespace Wavebreak.Game.Content.Art;

/// <summary>The signature prop that makes a stage theme recognisable.</summary>
internal enum StageProp
{
    RoundTrees,
    Pines,
    Cacti,
    SnowyPines,
    Crystals,
    Towers,
}
