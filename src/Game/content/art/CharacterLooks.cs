/*
 * Holds the fixed catalogue of character looks and finds one by its id. The looks are built once,
 * when the class is first initialised, and a dictionary keyed by id is then filled from the same
 * array, so the list and the lookup hand out the same record objects. Initialisation runs from top
 * to bottom: skin tones first, then the array that uses them, then the index that reads the array.
 * Nothing is added afterwards, so a new character needs just a new entry in the array.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>The sixteen characters' looks: heroes warm and varied, enemies cool or sickly.</summary>
public static class CharacterLooks
{
    /// <summary>
    /// Skin tones shared by several heroes; changing one recolours each hero that names it, for
    /// example Tan affects cleric, lancer and ranger. They must stay above the array, which copies
    /// their values while it is being built.
    /// </summary>
    private static readonly Color Fair = Palette.Hex("#F2C29B");
    private static readonly Color Tan = Palette.Hex("#D9976B");
    private static readonly Color Deep = Palette.Hex("#A8693F");

    /// <summary>
    /// Arguments follow the record's order: id, hero flag, build, then skin, primary, secondary,
    /// accent, hair and dark, then headgear and weapon. Six neighbouring arguments are colours, so
    /// two swapped ones still compile and merely show up wrong on screen. Entries without an
    /// initialiser block keep the record's defaults: the slime sets no Eyes and so gets
    /// Palette.TextOutline, while the dark-mage overrides both Eyes and WeaponColor. The eight
    /// heroes come before the eight enemies, and that order is what Characters exposes.
    /// </summary>
    private static readonly CharacterLook[] All =
    [
        new("knight", true, CharacterBuild.Human, Fair, Palette.Hex("#C9D3E0"), Palette.Hex("#2F5FB8"), Palette.Hex("#D8493F"), Palette.Hex("#7A4A26"), Palette.Hex("#1A2033"), Headgear.PlumedHelm, WeaponKind.SwordAndShield),
        new("archer", true, CharacterBuild.Human, Fair, Palette.Hex("#4E9A3F"), Palette.Hex("#8A5A32"), Palette.Hex("#F2B33D"), Palette.Hex("#E8B84A"), Palette.Hex("#1F2A17"), Headgear.FeatherCap, WeaponKind.Bow),
        new("mage", true, CharacterBuild.Human, Fair, Palette.Hex("#8A3FB8"), Palette.Hex("#E8B84A"), Palette.Hex("#FF8A3D"), Palette.Hex("#5A3A22"), Palette.Hex("#24122E"), Headgear.WizardHat, WeaponKind.Staff)
            { WeaponColor = Palette.Hex("#FF9B45") },
        new("cleric", true, CharacterBuild.Human, Tan, Palette.Hex("#F4ECD6"), Palette.Hex("#E8B84A"), Palette.Hex("#E2474B"), Palette.Hex("#C47A3A"), Palette.Hex("#2E2418"), Headgear.Halo, WeaponKind.Mace),
        new("rogue", true, CharacterBuild.Human, Fair, Palette.Hex("#3B4A5E"), Palette.Hex("#C8423B"), Palette.Hex("#F0A33A"), Palette.Hex("#2A2A2A"), Palette.Hex("#10141C"), Headgear.Hood, WeaponKind.Daggers),
        new("lancer", true, CharacterBuild.Human, Tan, Palette.Hex("#C23B34"), Palette.Hex("#E8B84A"), Palette.Hex("#FFFFFF"), Palette.Hex("#3A2416"), Palette.Hex("#2A0F0E"), Headgear.CrestedHelm, WeaponKind.Lance),
        new("berserker", true, CharacterBuild.Stout, Deep, Palette.Hex("#8A5A32"), Palette.Hex("#D8632A"), Palette.Hex("#E8E0D0"), Palette.Hex("#D8632A"), Palette.Hex("#2A160C"), Headgear.HornedHelm, WeaponKind.Axe),
        new("ranger", true, CharacterBuild.Human, Tan, Palette.Hex("#2F6B4A"), Palette.Hex("#9A6233"), Palette.Hex("#F08A2E"), Palette.Hex("#8A3A1C"), Palette.Hex("#142A1E"), Headgear.Bandana, WeaponKind.Bow),
        new("goblin", false, CharacterBuild.Small, Palette.Hex("#7DBA4A"), Palette.Hex("#6B5A3A"), Palette.Hex("#4A3B26"), Palette.Hex("#B8C24A"), Palette.Hex("#3A4A22"), Palette.Hex("#16200E"), Headgear.Ears, WeaponKind.Club)
            { Eyes = Palette.Hex("#F2E24A") },
        new("skeleton", false, CharacterBuild.Skeleton, Palette.Hex("#E6E0C8"), Palette.Hex("#B8B29A"), Palette.Hex("#5A6B7A"), Palette.Hex("#7FE3FF"), Palette.Hex("#E6E0C8"), Palette.Hex("#1E2228"), Headgear.None, WeaponKind.Bow)
            { Eyes = Palette.Hex("#7FE3FF") },
        new("orc", false, CharacterBuild.Stout, Palette.Hex("#5E8A4E"), Palette.Hex("#5A6470"), Palette.Hex("#3A3A46"), Palette.Hex("#9AC24A"), Palette.Hex("#1E2A1A"), Palette.Hex("#121A10"), Headgear.None, WeaponKind.Axe)
            { Eyes = Palette.Hex("#E24A3A") },
        new("slime", false, CharacterBuild.Slime, Palette.Hex("#7ED957"), Palette.Hex("#7ED957"), Palette.Hex("#4FA83A"), Palette.Hex("#C6F27A"), Palette.Hex("#4FA83A"), Palette.Hex("#1A3A14"), Headgear.None, WeaponKind.None),
        new("dark-mage", false, CharacterBuild.Human, Palette.Hex("#9A8FB0"), Palette.Hex("#3A2A5A"), Palette.Hex("#1E1633"), Palette.Hex("#7CFF6B"), Palette.Hex("#1E1633"), Palette.Hex("#0C0818"), Headgear.Hood, WeaponKind.Staff)
            { Eyes = Palette.Hex("#7CFF6B"), WeaponColor = Palette.Hex("#7CFF6B") },
        new("bat", false, CharacterBuild.Bat, Palette.Hex("#5A4A7A"), Palette.Hex("#4B3A6A"), Palette.Hex("#8A6AB8"), Palette.Hex("#E24A6A"), Palette.Hex("#3A2A5A"), Palette.Hex("#140E22"), Headgear.Ears, WeaponKind.None)
            { Eyes = Palette.Hex("#FF4A5A") },
        new("golem", false, CharacterBuild.Golem, Palette.Hex("#7F8A9A"), Palette.Hex("#6A7484"), Palette.Hex("#4A5262"), Palette.Hex("#5CE1E6"), Palette.Hex("#4A5262"), Palette.Hex("#1A1E26"), Headgear.None, WeaponKind.None)
            { Eyes = Palette.Hex("#5CE1E6") },
        new("brute", false, CharacterBuild.Brute, Palette.Hex("#7E8FB0"), Palette.Hex("#4A3A5A"), Palette.Hex("#6A5A3A"), Palette.Hex("#B46BFF"), Palette.Hex("#2A2438"), Palette.Hex("#12101C"), Headgear.HornedHelm, WeaponKind.Club)
            { Eyes = Palette.Hex("#FFD23C") },
    ];

    /// <summary>
    /// Must stay below the array: static fields initialise in textual order, so placed above it
    /// Index would loop over null and the whole class would fail to initialise.
    /// </summary>
    private static readonly Dictionary<string, CharacterLook> ById = Index();

    /// <summary>
    /// Returns the array itself behind a read-only interface, in declaration order, without
    /// copying.
    /// </summary>
    public static IReadOnlyList<CharacterLook> Characters => All;

    /// <summary>
    /// An unknown id gives null rather than an exception, so callers must handle a missing look. A
    /// null id still throws, because the dictionary rejects null keys.
    /// </summary>
    public static CharacterLook? Find(string id) => ById.GetValueOrDefault(id);

    private static Dictionary<string, CharacterLook> Index()
    {
        // Ordinal comparison makes ids case-sensitive: "knight" is found, "Knight" is not.
        var map = new Dictionary<string, CharacterLook>(StringComparer.Ordinal);
        // Add, unlike the indexer, throws on a repeated id, so a duplicate entry surfaces on first
        // use of the class instead of quietly replacing the earlier look.
        foreach (var look in All) map.Add(look.Id, look);
        return map;
    }
}
