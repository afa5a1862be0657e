/*
 * Fills three tables on the results screen: damage done, damage taken and healing.
 * SetupCharacterStats collects the player's heroes once and calls SetupStatInfo per table, with
 * one delegate that picks the hero's counter and one that stores the number in the row. Each
 * visible row subscribes to its counter, which fills it at once, and LifetimeDisposables holds the
 * subscription.
 */
using System.Globalization;
using Client.Base.Components;
using R3;
using Utils.Common.Misc;

public sealed partial class GameEndScreen
{
    private void SetupCharacterStats()
    {
        var heroes = new List<CCharacter>();
        foreach (var c in _world!.SpawnedCharacters)
        {
            if (c.TeamType == TeamType.Player) heroes.Add(c);
        }
        SetupStatInfo(_damageStatInfos, heroes, static h => h.DamageDone, static (r, v) => r.DamageDone = v);
        SetupStatInfo(_soakStatInfos, heroes, static h => h.DamageTaken, static (r, v) => r.DamageTaken = v);
        SetupStatInfo(_healingStatInfos, heroes, static h => h.HealingDone, static (r, v) => r.HealingDone = v);
    }

    /// <summary>Rows in party order, each bar against the best hero of the battle.</summary>
    private void SetupStatInfo(CharacterStatInfoElement[] rows, List<CCharacter> heroes,
        Func<CCharacter, ReactiveProperty<int>> counter, Action<CharacterStatInfoElement, int> setValue)
    {
        var best = 0;
        foreach (var h in heroes) best = Math.Max(best, counter(h).Value);
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            // Rows without a hero are hidden; heroes beyond the last row are not listed.
            row.gameObject.SetActive(i < heroes.Count);
            if (i >= heroes.Count) continue;
            var hero = heroes[i];
            counter(hero).Subscribe(v =>
            {
                row.Character = hero;
                setValue(row, v);
                row.Portrait.sprite = hero.CharacterConfig?.Icon;
                row.StatData.text = v != 0 ? v.ToString(CultureInfo.InvariantCulture) : "0";
                // The bar is shortened from the right: 300 against a best of 600 gives 0.5, so in
                // a frame 400 wide the right inset is 200. A ratio that is not finite counts as 0.
                var f = v != 0 ? U.Math.Remap(v, 0f, best, 0f, 1f) : 0f;
                var w = row.ProgressMaxBar.rect.width;
                MainScreen.SetRight(row.ProgressBar, w - U.Math.Remap(float.IsFinite(f) ? f : 0f, 0f, 1f, 0f, w));
            }).AddTo(LifetimeDisposables);
        }
    }
}
