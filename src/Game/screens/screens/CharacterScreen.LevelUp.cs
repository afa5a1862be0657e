/*
 * Handles the level-up button: its look, the purchase and the short effects after it.
 * UpdateLevelUpButton only greys the button, so OnLevelUp repeats the tests and returns early when
 * coins, rank experience or further levels are lacking. A purchase changes the save entry first
 * and then publishes the save and the coins, so that the coin subscribers redraw the cost and the
 * button for the new level.
 */
using Wavebreak.Engine.Analytics;
using System.Numerics;
using Client.Base;
using Client.Base.Configs;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

public sealed partial class CharacterScreen
{
    /// <summary>The level-up button's look and caption; it stays clickable, and the click tests again.</summary>
    public void UpdateLevelUpButton(CharacterSaveData save, CharacterProgressionConfig progression, CharacterConfig hero)
    {
        var level = save.Level;
        var cost = HeroStats.LevelCost(progression, level);
        var requirement = HeroStats.RankRequirement(progression, save.RLevel);
        var coins = _data.Coins.Value;
        // Below the rank cap only coins count; from the cap on, rank experience counts too. With a
        // cap of 10, level 9 needs coins alone and level 10 needs both.
        var grey = level < progression.RankLevelCap
            ? coins < cost
            : coins < cost || save.RXP < requirement;
        if (level == progression.ProgressionData.Count) grey = true;
        _lvlUpFX!.LoadPreset(grey ? UIEffect.GrayscalePreset : UIEffect.CleanPreset);
        _lvlupButtonText!.text = level < progression.RankLevelCap ? "LEVEL UP" : "RANK UP";
    }

    private void OnLevelUp()
    {
        if (_data.TutorialStep.Value == 13)
        {
            _tutorial.CompleteStep();
            _data.TutorialStep.Value += 1;
        }
        var level = _save.Level;
        var cost = HeroStats.LevelCost(_progression, level);
        if (_data.Coins.Value < cost) return;
        var requirement = HeroStats.RankRequirement(_progression, _save.RLevel);
        // The coins suffice but the rank experience does not: the window that leads to the summon
        // tab opens, and nothing is spent.
        if (level >= _progression.RankLevelCap && _save.RXP < requirement)
        {
            _lvlUpWindowParent!.gameObject.SetActive(true);
            _lvlUpWindow!.localScale = Vector3.Zero;
            Keep(_lvlUpWindow.TweenScale(1f, _popUpScaleDuration));
            return;
        }
        if (level == _progression.ProgressionData.Count) return;

        ShowPowerChange(level);
        ShowStatArrows(level);

        // This is the lookup Init used for _save. UpdateStatsData below reads the new level
        // through _save, so it relies on both being the same entry.
        var entry = HeroStats.SaveEntry(_data.CharactersSaveData.Value, _hero.ID)!;
        if (entry.Level >= _progression.RankLevelCap)
        {
            // Only the requirement is taken, and the rest counts towards the next rank: 130
            // against 100 leaves 30.
            entry.RXP -= requirement;
            entry.RLevel += 1;
        }
        entry.Level += 1;
        Log.Info($"Hero upgrade: {_hero.Name} {entry.Level}");
        AnalyticsReporter.Current.Upgrade(_hero.Name, entry.Level, "Hero");
        UpdateLevelUpButton(entry, _progression, _hero);
        // Editing the entry in place raises no notification; assigning a new wrapper around the
        // same entries is what reaches subscribers.
        _data.CharactersSaveData.Value = new CharactersSaveData { CharacterSaveData = _data.CharactersSaveData.Value.CharacterSaveData };
        _data.Coins.Value -= cost;
        UpdateStatsData(_hero, _save);
        _sound.PlaySound(SoundTypes.LevelUpgrade);
        _lvlUpParticles?.Play();
    }

    private void ShowPowerChange(int level)
    {
        // Both powers come from the level passed in, not from the save, so the save need not be
        // raised yet. Powers of 120 and 135 read 120 ↑ 15.
        var before = GetBaseOverallData(_hero, level);
        var after = GetBaseOverallData(_hero, level + 1);
        var group = _updateCombatPowerCanvasGroup!;
        Keep(group.TweenAlpha(1f, _combatPowerFadeDuration));
        Keep(group.TweenAlpha(0f, _combatPowerFadeDuration).WithDelay(_combatPowerFadeOutDelay));
        _currentPower!.text = after.ToString();
        _updateCombatPower!.text = $"{before} <color=green>↑ {after - before}</color>";
    }

    // The upgrades raise both levels alike, so they leave the arrows' differences as they are.
    private void ShowStatArrows(int level)
    {
        var attackGain = HeroStats.LevelAttack(_hero, level + 1) - HeroStats.LevelAttack(_hero, level);
        var healthGain = HeroStats.LevelHealth(_hero, level + 1) - HeroStats.LevelHealth(_hero, level);
        // A level that adds nothing leaves the text empty, so the fade below shows nothing.
        _atckUpText!.text = attackGain > 0 ? $"↑ {attackGain}" : string.Empty;
        _hpUpText!.text = healthGain > 0 ? $"↑ {healthGain}" : string.Empty;
        var hidden = _atckUpText.color.WithAlpha(0f);
        foreach (var arrow in new[] { _atckUpText, _hpUpText })
        {
            arrow.color = hidden;
            Keep(arrow.TweenAlpha(1f, _combatPowerFadeDuration));
            Keep(arrow.TweenAlpha(0f, _combatPowerFadeDuration).WithDelay(_combatPowerFadeOutDelay));
        }
    }
}
