/*
 * Checks how DesignDataLoader turns a folder of JSON files into linked assets, and how it reports
 * files it cannot accept. A test writes a temporary DataFolder, loads it through a resolver for
 * art and sound names, then inspects either the resulting data or the Errors of a
 * DesignDataException. PlaceholderResolver accepts any template name, so missing templates do not
 * disturb tests about other things; CatalogResolver is used directly where a missing template is
 * the point. The folder is deleted when the test's using scope ends, also after a failed
 * assertion.
 */
using Client.Base;
using Client.Base.Configs;
using Wavebreak.Engine.Objects;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Tests.Data;

public sealed class LoaderTests
{
    /// <summary>
    /// File paths carry the .json extension, while references and Get calls use the same path
    /// without it, such as "heroes/knight".
    /// </summary>
    private const string Knight = "heroes/knight.json";
    private const string Ultimate = "ultimates/u.json";

    /// <summary>
    /// The third argument is the start of the expected message, in the order file, field path,
    /// reason. Field paths use dots for nested objects and zero-based brackets for array items, so
    /// _hitSounds[1] is the second sound. In the last row the null content makes DataFolder.With
    /// leave levels.json out altogether.
    /// </summary>
    [Theory]
    [InlineData(Knight, """{"_characterData": {"_helth": 10}}""", "heroes/knight.json: _characterData._helth: unknown field of CharacterData")]
    [InlineData(Ultimate, """{"_data": {"Kind": "OneStrike", "$type": "System.Diagnostics.Process"}}""", "ultimates/u.json: _data.$type: unknown field of OneStrikeUltimateData")]
    [InlineData("core.json", """{"_playerCharacters": ["heroes/nobody"]}""", "core.json: _playerCharacters[0]: no asset at 'heroes/nobody'")]
    [InlineData("core.json", """{"_1summonConfig": "levels"}""", "core.json: _1summonConfig: 'levels' is a LevelsConfig, not a SummonConfig")]
    [InlineData(Ultimate, """{"_data": {"Kind": "Meteor"}}""", "ultimates/u.json: _data.Kind: unknown ultimate kind \"Meteor\" (one of Earthquake, OneStrike, PiercingArrow, Pyroblast, RayOfLight)")]
    [InlineData(Ultimate, """{"_data": {"_range": 2}}""", "ultimates/u.json: _data: missing \"Kind\"")]
    [InlineData(Knight, """{"_characterData": {"_health": "lots"}}""", "heroes/knight.json: _characterData._health: expected an integer from -2147483648 to 2147483647, found a string")]
    [InlineData("core.json", """{"_gems": 2.5}""", "core.json: _gems: expected an integer from -2147483648 to 2147483647, found the number 2.5")]
    [InlineData("core.json", """{"_gems": 3000000000}""", "core.json: _gems: expected an integer from -2147483648 to 2147483647, found 3000000000")]
    [InlineData(Ultimate, """{"_activationSound": {"clip": "ult-boom", "volume": 1}}""", "ultimates/u.json: _activationSound.clip: no sound named 'ult-boom'")]
    [InlineData(Knight, """{"_rarityType": 2}""", "heroes/knight.json: _rarityType: expected one of Common, Rare, Epic, Legendary, found 2")]
    [InlineData(Knight, """{"_characterData": null}""", "heroes/knight.json: _characterData: must not be null")]
    [InlineData(Knight, """{"_hitFXSpawnOffset": [0, 1]}""", "heroes/knight.json: _hitFXSpawnOffset: expected an array of 3 numbers, found an array")]
    [InlineData(Knight, """{"_hitSounds": ["Hit1", null]}""", "heroes/knight.json: _hitSounds[1]: must not be null")]
    [InlineData("core.json", """{"_gems": 1, "_gems": 2}""", "core.json: _gems: appears twice")]
    [InlineData("monsters/orc.json", "{}", "monsters/orc.json: no kind of asset lives at this path")]
    [InlineData(Knight, "{", "heroes/knight.json: not valid JSON")]
    [InlineData(Knight, "[]", "heroes/knight.json: must hold one JSON object")]
    [InlineData("levels.json", null, "levels.json: missing; the game starts from it")]
    public void A_broken_file_fails_the_load_naming_file_field_and_reason(string path, string? json, string error)
    {
        // With supplies empty core.json and levels.json files, so a row about a hero or ultimate
        // does not also fail for a missing root. A row that names a root replaces that empty file.
        using var folder = DataFolder.With((path, json));

        var failure = Assert.Throws<DesignDataException>(() => DesignDataLoader.Load(folder.Root, new PlaceholderResolver()));

        // Only the start of one error has to match, because a message may go on, for instance with
        // parser details after "not valid JSON". Ordinal comparison keeps the result independent
        // of the machine's culture.
        Assert.Contains(failure.Errors, e => e.StartsWith(error, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("core.json", "{\"_ge\u00ffms\": 3}", "core.json: a field name: holds a byte that is not UTF-8 text")]
    [InlineData(Knight, "{\"_characterData\": {\"_health\": 3, \"_atta\u00ff\": 1}}", "heroes/knight.json: _characterData: a field name: holds a byte that is not UTF-8 text")]
    [InlineData(Knight, "{\"_hitSounds\": [\"Hit1\", \"Hit\u00ff\"]}", "heroes/knight.json: _hitSounds[1]: holds a byte that is not UTF-8 text")]
    public void A_byte_that_is_not_utf8_fails_the_load_naming_file_and_field(string path, string latin1, string error)
    {
        using var folder = DataFolder.With((path, "{}"));
        File.WriteAllBytes(Path.Combine(folder.Root, path), System.Text.Encoding.Latin1.GetBytes(latin1));

        var failure = Assert.Throws<DesignDataException>(() => DesignDataLoader.Load(folder.Root, new PlaceholderResolver()));

        // Here the first error must match in full, so the encoding problem has to be reported
        // ahead of other errors.
        Assert.Equal(error, failure.Errors[0]);
    }

    [Fact]
    public void A_file_saved_with_a_byte_order_mark_loads()
    {
        using var folder = DataFolder.With(("core.json", "\uFEFF{\"_gems\": 3}"));

        Assert.Equal(3, DesignDataLoader.Load(folder.Root, new PlaceholderResolver()).Core.Gems);
    }

    [Fact]
    public void Names_the_real_catalogue_lacks_fail_the_load()
    {
        var catalogue = new TemplateCatalog();
        // The factory throws if it is run. Loading needs only to find the template by name, not to
        // build it.
        catalogue.Add("characters/body", () => throw new InvalidOperationException());
        using var folder = DataFolder.With((Knight, """{"_prefab": "characters/body", "_visualPrefab": "visuals/knight"}"""));

        var failure = Assert.Throws<DesignDataException>(() => DesignDataLoader.Load(folder.Root, new CatalogResolver(catalogue)));

        // Comparing the whole list also shows that the registered "characters/body" causes no
        // error.
        Assert.Equal(["heroes/knight.json: _visualPrefab: no template named 'visuals/knight'"], failure.Errors);
    }

    [Fact]
    public void Every_error_of_a_load_is_reported_together()
    {
        // Three independent mistakes across two files: the unknown field _helth, a number for _id,
        // and a reference to the absent heroes/ghost. The reference to heroes/knight must not add
        // a fourth, even though that file has errors of its own.
        using var folder = DataFolder.With(
            (Knight, """{"_helth": 1, "_id": 7}"""),
            ("core.json", """{"_playerCharacters": ["heroes/knight", "heroes/ghost"]}"""));

        var failure = Assert.Throws<DesignDataException>(() => DesignDataLoader.Load(folder.Root, new PlaceholderResolver()));

        Assert.Equal(3, failure.Errors.Count);
    }

    [Fact]
    public void Fields_a_file_leaves_out_keep_the_asset_defaults()
    {
        using var folder = DataFolder.With((Knight, """{"_name": "Brann", "_characterData": {"_health": 220}}"""));

        var knight = DesignDataLoader.Load(folder.Root, new PlaceholderResolver()).Get<CharacterConfig>("heroes/knight");

        // Health comes from the file, while AttackDamage 4 and VisualScale 5 are the constructor
        // defaults. The omission rule therefore holds inside the nested _characterData object as
        // well as at the top level.
        Assert.Equal(("Brann", 220, 4, 5f), (knight.Name, knight.CharacterData.Health, knight.CharacterData.AttackDamage, knight.VisualScale));
        Assert.Equal([SoundTypes.Hit1, SoundTypes.Hit2, SoundTypes.Hit3], knight.HitSounds);
    }

    [Fact]
    public void The_kind_name_decides_the_ultimate_class()
    {
        // The sound name must be one the resolver knows: "ult-quake" is found, whereas "ult-boom"
        // in the broken-file rows is refused.
        using var folder = DataFolder.With((Ultimate, """
            {"_activationSound": {"clip": "ult-quake", "volume": 0.8},
             "_data": {"Kind": "Earthquake", "_damageType": "Magical", "_range": 2}}
            """));

        var ultimate = DesignDataLoader.Load(folder.Root, new PlaceholderResolver()).Get<UltimateConfig>("ultimates/u");

        // IsType demands exactly this class, so a base or derived type would fail.
        var quake = Assert.IsType<EarthquakeUltimateData>(ultimate.Data);
        Assert.Equal((DamageType.Magical, 2f, 1.5f), (quake.DamageType, quake.Range, quake.DamageDivider));
        Assert.Equal(("ult-quake", 0.8f), (ultimate.ActivationSound.clip?.name, ultimate.ActivationSound.volume));
    }

    [Fact]
    public void The_stage_list_is_set_through_its_public_fields()
    {
        // The keys here have no leading underscore because they match public fields by their exact
        // names. stages/a is referenced twice on purpose, for the identity check below.
        using var folder = DataFolder.With(
            ("levels.json", """{"whenAllLevelsCompletedChoose": "LoopInterval", "interval": [1, 2], "Stages": ["stages/a", "stages/b"], "TutorialStage": "stages/a"}"""),
            ("stages/a.json", "{}"),
            ("stages/b.json", "{}"));

        var data = DesignDataLoader.Load(folder.Root, new PlaceholderResolver());

        Assert.Equal(LevelsConfig.OnAllCompletedChoose.LoopInterval, data.Levels.whenAllLevelsCompletedChoose);
        Assert.Equal((1, 2), (data.Levels.interval.x, data.Levels.interval.y));
        // Two references to one path must give one object, not two equal copies.
        Assert.Same(data.Levels.TutorialStage, data.Levels.Stages[0]);
        // An asset's name is its path without the extension, and the list keeps the order of the
        // file.
        Assert.Equal(["stages/a", "stages/b"], data.Levels.Stages.Select(s => s.name));
    }
}
