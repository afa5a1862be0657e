/*
 * Holds the shared colours as static read-only fields, with helpers that parse hex strings and
 * blend towards white or black. The icon, lobby and portrait painters read these fields directly,
 * so editing a value recolours its users together. No field is initialised from another, so their
 * order is free.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>The game's colours, in one place so screens and sprites agree.</summary>
public static class Palette
{
    /// <summary>
    /// Same six colour digits as PanelSolid plus a trailing pair, so change the two together.
    /// </summary>
    public static readonly Color Panel = Hex("#1B2440EB");
    public static readonly Color PanelSolid = Hex("#1B2440");
    public static readonly Color PanelInner = Hex("#26335A");
    public static readonly Color PanelInnerLight = Hex("#33457A");
    /// <summary>
    /// Also rings the lobby globe and borders the shield in portraits.
    /// </summary>
    public static readonly Color Trim = Hex("#E8B84A");
    public static readonly Color TrimLight = Hex("#FFE08A");
    public static readonly Color TrimDark = Hex("#A87A22");

    public static readonly Color PrimaryTop = Hex("#47C36B");
    public static readonly Color PrimaryBottom = Hex("#2E9A50");
    public static readonly Color PrimaryDark = Hex("#1C6B36");
    /// <summary>
    /// This and SecondaryBottom have the same values as the globe's sea colours, which are separate
    /// constants and won't follow a change here.
    /// </summary>
    public static readonly Color SecondaryTop = Hex("#4A8DF0");
    public static readonly Color SecondaryBottom = Hex("#2F66C4");
    public static readonly Color SecondaryDark = Hex("#1E4388");
    /// <summary>
    /// Equal to Health but independent of it; portraits also lighten this one for the blush on a
    /// cheek.
    /// </summary>
    public static readonly Color Danger = Hex("#E2474B");
    public static readonly Color DangerTop = Hex("#F06266");
    public static readonly Color DangerDark = Hex("#9A2428");

    public static readonly Color Text = Hex("#FFFFFF");
    /// <summary>
    /// Doubles as the ink of the icons and the globe, so it sets more than text edges.
    /// </summary>
    public static readonly Color TextOutline = Hex("#0E1426");
    public static readonly Color Muted = Hex("#B8C2D9");

    /// <summary>
    /// The coin icon nests these: rim outermost, this colour inside it, the light one in the
    /// middle.
    /// </summary>
    public static readonly Color Coin = Hex("#FFC93C");
    public static readonly Color CoinRim = Hex("#C8891A");
    public static readonly Color CoinLight = Hex("#FFE58F");
    public static readonly Color Gem = Hex("#5CE1E6");
    public static readonly Color GemFacet = Hex("#2A9DB5");
    public static readonly Color GemLight = Hex("#B8F6F8");

    public static readonly Color Health = Hex("#E2474B");
    public static readonly Color HealthTrack = Hex("#3A1E28");
    public static readonly Color Heal = Hex("#5BE37A");
    public static readonly Color KnockBack = Hex("#F0A33A");
    public static readonly Color Ultimate = Hex("#B46BFF");
    public static readonly Color UltimateFull = Hex("#E0C2FF");
    public static readonly Color Experience = Hex("#5CB8FF");

    public static readonly Color Common = Hex("#9AA5B1");
    public static readonly Color Rare = Hex("#3D8BFF");
    public static readonly Color Epic = Hex("#A04DFF");
    public static readonly Color Legendary = Hex("#FF9F1C");

    /// <summary>
    /// Black at partial alpha, so it darkens what is already drawn instead of replacing it.
    /// </summary>
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.3f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    public static readonly Color Shine = new(1f, 1f, 1f, 0.28f);
    public static readonly Color Steel = Hex("#C9D3E0");
    public static readonly Color SteelDark = Hex("#6B7890");
    public static readonly Color Wood = Hex("#9A6233");
    public static readonly Color WoodDark = Hex("#5E3A1C");

    /// <summary>
    /// Runs in static initialisers here and in the painters, so an exception from parsing would
    /// surface as a TypeInitializationException on first use of the type.
    /// </summary>
    public static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>Towards white by <paramref name="t"/>, keeping alpha.</summary>
    public static Color Lighter(Color c, float t) => Color.Lerp(c, Color.white.WithAlpha(c.a), t);

    /// <summary>Towards black by <paramref name="t"/>, keeping alpha.</summary>
    public static Color Darker(Color c, float t) => Color.Lerp(c, Color.black.WithAlpha(c.a), t);
}
