using System.Globalization;
using Client.Base.Components;
using R3;
using Utils.Common.Misc;

public sealed partial class MainScreen
{
    private static readonly Func<CharacterStatInfoElement, int> DamageOf = static r => r.DamageDone;
    private static readonly Func<CharacterStatInfoElement, int> SoakOf = static r => r.DamageTaken;
    private static readonly Func<CharacterStatInfoElement, int> HealOf = static r => r.HealingDone;

    private readonly List<CharacterStatInfoElement> _ranked = [];

    private void SetupCharacterStats()
    {
        var heroes = Heroes();
        SetupStatInfo(Bot.DamageStatInfos, heroes, 0, static h => h.DamageDone, DamageOf, static (r, h) => r.Character = h, static (r, v) => r.DamageDone = v);
        SetupStatInfo(Bot.SoakStatInfos, heroes, 1, static h => h.DamageTaken, SoakOf, static (r, h) => r.Character = h, static (r, v) => r.DamageTaken = v);
        SetupStatInfo(Bot.HealStatInfos, heroes, 2, static h => h.HealingDone, HealOf, static (r, h) => r.Character = h, static (r, v) => r.HealingDone = v);
    }

    /// <summary>The three boards as they stand, for a window that has just come up.</summary>
    private void RedrawStats()
    {
        DrawRanking(Bot.DamageStatInfos, DamageOf);
        DrawRanking(Bot.SoakStatInfos, SoakOf);
        DrawRanking(Bot.HealStatInfos, HealOf);
    }

    private void SetupStatInfo(IReadOnlyList<CharacterStatInfoElement> rows, List<CCharacter> heroes, int _,
        Func<CCharacter, ReactiveProperty<int>> counter, Func<CharacterStatInfoElement, int> value,
        Action<CharacterStatInfoElement, CCharacter> setHero, Action<CharacterStatInfoElement, int> setValue)
    {
        foreach (var row in rows) row.Character = null;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.gameObject.SetActive(i < heroes.Count);
            if (i >= heroes.Count) continue;
            var hero = heroes[i];
            counter(hero).Subscribe(v =>
            {
                setHero(row, hero);
                setValue(row, v);
                // Every hit changes a total, and a new total is a new text: the boards are written only
                // while the window shows them, and all at once when it comes up.
                if (_statsOn) DrawRanking(rows, value);
            }).AddTo(LifetimeDisposables);
        }
    }

    /// <summary>The rows as a leader board: the highest value on top, equal values in row order.</summary>
    private void DrawRanking(IReadOnlyList<CharacterStatInfoElement> rows, Func<CharacterStatInfoElement, int> value)
    {
        _ranked.Clear();
        // By index: a foreach over the list's interface would box an enumerator at every hit.
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Character is not null) InsertRanked(rows[i], value);
        }
        if (_ranked.Count == 0) return;
        var top = value(_ranked[0]);
        for (var k = 0; k < _ranked.Count; k++)
        {
            var source = _ranked[k];
            var target = rows[k];
            var a = value(source);
            target.Portrait.sprite = source.Character!.CharacterConfig?.Icon;
            if (a != 0)
            {
                target.StatData.text = a.ToString(CultureInfo.InvariantCulture);
                ShowFraction(target.ProgressBar, target.ProgressMaxBar, U.Math.Remap(a, 0f, top, 0f, 1f));
            }
            else
            {
                target.StatData.text = "0";
                ShowFraction(target.ProgressBar, target.ProgressMaxBar, 0f);
            }
        }
    }

    // A stable insertion: a row goes after every row whose value is at least its own.
    private void InsertRanked(CharacterStatInfoElement row, Func<CharacterStatInfoElement, int> value)
    {
        var v = value(row);
        var at = _ranked.Count;
        while (at > 0 && value(_ranked[at - 1]) < v) at--;
        _ranked.Insert(at, row);
    }
}
