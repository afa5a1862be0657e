/*
 * Holds the palette and prop of each stage as an immutable record, with the themes listed in one
 * static array. StageSprites walks that array and registers a preview named after each Id, so
 * adding a row adds a sprite, and a repeated Id makes the sprite table throw.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>A stage theme's sky, far silhouettes, middle ground, ground, and signature prop.</summary>
internal sealed record StageTheme(
    string Id,
    Color SkyTop,
    Color SkyBottom,
    Color Far,
    Color Middle,
    Color MiddleDark,
    Color Ground,
    Color GroundDark,
    Color Detail,
    Color Light,
    StageProp Prop)
{
    /// <summary>
    /// Arguments are positional and nine in a row are colours, so two swapped values still compile.
    /// In each row the first line runs from Id to MiddleDark and the second from Ground to Prop:
    /// meadow's sky goes from #6EC1F0 to #D8F1FF, its ground is #7BC25A, and its preview is named
    /// stages/meadow.
    /// </summary>
    public static readonly StageTheme[] All =
    [
        new("meadow", Palette.Hex("#6EC1F0"), Palette.Hex("#D8F1FF"), Palette.Hex("#A9D98F"), Palette.Hex("#6DBE57"), Palette.Hex("#3F8F45"),
            Palette.Hex("#7BC25A"), Palette.Hex("#8A5A32"), Palette.Hex("#FFE27A"), Palette.Hex("#FFF6C2"), StageProp.RoundTrees),
        new("forest", Palette.Hex("#5FAFC4"), Palette.Hex("#CFEBD8"), Palette.Hex("#6FA88A"), Palette.Hex("#2F7A4E"), Palette.Hex("#1E5535"),
            Palette.Hex("#4E8A3A"), Palette.Hex("#5E3A1C"), Palette.Hex("#E2474B"), Palette.Hex("#F4FFD8"), StageProp.Pines),
        new("desert", Palette.Hex("#F2A65A"), Palette.Hex("#FDE6B5"), Palette.Hex("#E9B77C"), Palette.Hex("#D89A5A"), Palette.Hex("#4F8F46"),
            Palette.Hex("#EBC47D"), Palette.Hex("#B8844A"), Palette.Hex("#F4EEDC"), Palette.Hex("#FFF4C8"), StageProp.Cacti),
        new("snow", Palette.Hex("#8DB8E3"), Palette.Hex("#EAF4FF"), Palette.Hex("#C6D6EC"), Palette.Hex("#4F7390"), Palette.Hex("#35526B"),
            Palette.Hex("#F2F7FF"), Palette.Hex("#A5B8D2"), Palette.Hex("#9FE8FF"), Palette.Hex("#FFFFFF"), StageProp.SnowyPines),
        new("cavern", Palette.Hex("#17142A"), Palette.Hex("#3A3152"), Palette.Hex("#2A2442"), Palette.Hex("#3F3660"), Palette.Hex("#2A2442"),
            Palette.Hex("#4A4064"), Palette.Hex("#2A2438"), Palette.Hex("#5CE1E6"), Palette.Hex("#B8F6F8"), StageProp.Crystals),
        new("citadel", Palette.Hex("#36286A"), Palette.Hex("#F39A62"), Palette.Hex("#4A2F66"), Palette.Hex("#5B3A63"), Palette.Hex("#3A2448"),
            Palette.Hex("#6C4C5E"), Palette.Hex("#3A2438"), Palette.Hex("#E8B84A"), Palette.Hex("#FFC46B"), StageProp.Towers),
    ];
}
