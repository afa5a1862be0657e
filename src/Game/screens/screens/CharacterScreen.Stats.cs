using Client.Base.Configs;
using Wavebreak.Engine.UI;

public sealed partial class CharacterScreen
{
    /// <summary>The summary: level stats with the bought additive attack and health upgrades, level and rank.</summary>
    public void UpdateStatsData(CharacterConfig hero, CharacterSaveData save)
    {
        var core = _config.Core;
        var attack = HeroStats.LevelAttack(hero, save.Level) + HeroStats.SummaryBonus(core, _data.UpgradesUnlock, ModifierDataType.AttackDamage);
        var health = HeroStats.LevelHealth(hero, save.Level) + HeroStats.SummaryBonus(core, _data.UpgradesUnlock, ModifierDataType.Health);
        _attack!.text = attack.ToString();
        _health!.text = health.ToString();
        _crit!.text = hero.CharacterData.CritChance.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _physDefence!.text = hero.CharacterData.PhysDefence.ToString(System.Globalization.CultureInfo.InvariantCulture);

        var progression = hero.ProgressionConfig!;
        var requirement = HeroStats.RankRequirement(progression, save.RLevel);
        // Shown over one more than the table holds, as the level bar has always read.
        _level!.text = $"{save.Level}/{progression.ProgressionData.Count + 1}";
        _levelTop!.text = save.RLevel.ToString();
        _xp!.text = $"{save.RXP}/{requirement}";
        _xpSlider!.value = HeroStats.RankFill(save.RXP, requirement);
    }

    /// <summary>The hero's combat power at a level, before upgrades.</summary>
    public int GetBaseOverallData(CharacterConfig hero, int levelIndex) => HeroStats.BaseOverallPower(hero, levelIndex);
}
