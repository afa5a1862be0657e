using Client.Base.Components;

namespace Client.Base.AppServices;

public sealed partial class SGame
{
    // Runs inside the killing hit, before that hit is published. Each side is tested only on a death of its own,
    // so one death can never both win and lose the round, nor reopen a wave already cleared.
    private void OnCharacterDied(CCharacter dead)
    {
        var world = _world!;
        if (dead.TeamType == TeamType.Enemy)
        {
            world.CurrentBattlePoints.Value += dead.CharacterConfig!.BattlePointsDrop;
            if (AllDead(TeamType.Enemy)) OnEnemiesDefeated();
        }
        else if (dead.TeamType == TeamType.Player && AllDead(TeamType.Player))
        {
            OnPartyWiped();
        }
    }

    private void OnEnemiesDefeated()
    {
        var world = _world!;
        Sound.PlaySound(SoundTypes.WaveWin);
        if (world.CurrentWave < world.CurrentStageConfig.Value!.EnemyTeams.Count - 1)
        {
            GameProgress.Value = 1f;
            world.RollWaveBuffs();
            WaveDefeated.Execute();
            world.WavePause.Value = true;
            return;
        }

        GameProgress.Value = 1f;
        Forget(EndRound(true));
        world.WavePause.Value = true;
        _data!.TutorialStageComplete.Value = true;
    }

    private void OnPartyWiped()
    {
        Sound.PlaySound(SoundTypes.Loose);
        GameProgress.Value = 0f;
        if (_data!.TutorialStageComplete.Value)
        {
            Forget(EndRound(false));
        }
        else
        {
            // The very first battle forgives a wipe with a buff choice.
            _world!.RollWaveBuffs();
            _world.WavePause.Value = true;
            WaveDefeated.Execute();
        }

        _data.TutorialStageComplete.Value = true;
    }

    // A pause that ends with nobody left to fight (the first battle's wipe, then a skip) would never end otherwise.
    private void OnWavePauseChanged(bool paused)
    {
        if (paused) return;
        GameProgress.Value = 0.5f;
        if (AllDead(TeamType.Player)) Forget(EndRound(false));
    }

    private void UpdateBalance(HealthImpactData _)
    {
        var (pc, pm) = GetTeamHealth(TeamType.Player);
        var (ec, em) = GetTeamHealth(TeamType.Enemy);
        if (pm <= 0f || em <= 0f) return;
        var balance = Balance(pc / pm, ec / em);
        if (!float.IsNaN(balance)) GameProgress.Value = balance;
    }

    /// <summary>The party's share of the health left on the field: 0.5 when both sides stand alike.</summary>
    internal static float Balance(float party, float enemies)
    {
        var p = Math.Clamp(party, 0f, 1f);
        var e = Math.Clamp(enemies, 0f, 1f);
        var sum = p + e;
        return sum > 0f ? p / sum : float.NaN;
    }

    /// <summary>Current and maximum health summed over the team's spawned characters, the dead included.</summary>
    private (float Current, float Max) GetTeamHealth(TeamType teamType)
    {
        var current = 0f;
        var max = 0f;
        foreach (var character in _world!.SpawnedCharacters)
        {
            if (character.TeamType != teamType) continue;
            current += character.CurrentData!.Health.Value;
            max += character.ModifiedProgressData!.Health.Value;
        }

        return (current, max);
    }

    // A team with no spawned member counts as all dead.
    private bool AllDead(TeamType teamType)
    {
        foreach (var character in _world!.SpawnedCharacters)
        {
            if (character.TeamType == teamType && !character.IsDead.Value) return false;
        }

        return true;
    }
}
