using System.Numerics;
using Client.Base.Components;
using Client.Base.Configs;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    /// <summary>
    /// Spawns the k-th config on the k-th point, as far as both go. With <paramref name="resetSpawnPointSelection"/>
    /// the first point becomes the selected one and the others are deselected.
    /// </summary>
    public void SpawnTeamCharacters(CharacterConfig[] characterConfigs, CSpawnPoint[] spawnPoints, TeamType type, bool resetSpawnPointSelection)
    {
        for (var i = 0; i < spawnPoints.Length && i < characterConfigs.Length; i++)
        {
            var point = spawnPoints[i];
            if (point.EmptyIcon is { } icon) icon.gameObject.SetActive(false);
            if (resetSpawnPointSelection) point.IsSelected.Value = i == 0;
            SpawnCharacter(characterConfigs[i], type, point.transform.position + _currentStageObject!.SpawnOffset);
        }
    }

    /// <summary>Spawns a saved stage's characters, each with its snapshot record, deselecting their points.</summary>
    public void SpawnTeamCharacters(CharacterConfig[] characterConfigs, StageCharacterData[] data, CSpawnPoint[] spawnPoints, TeamType type)
    {
        for (var i = 0; i < spawnPoints.Length && i < characterConfigs.Length; i++)
        {
            var point = spawnPoints[i];
            point.IsSelected.Value = false;
            var character = SpawnCharacter(characterConfigs[i], type, point.transform.position + _currentStageObject!.SpawnOffset);
            character.StageData = data[i];
        }
    }

    /// <summary>A root and its visual from the world pool, listed, configured and given its start stats.</summary>
    // The root wakes where it will stand, so its body is never made at the pool's place and moved after.
    private CCharacter SpawnCharacter(CharacterConfig config, TeamType type, Vector3 position)
    {
        var root = _pool.Spawn(config.Prefab!, position, Quaternion.Identity);
        var visual = _pool.Spawn(config.VisualPrefab!, root, Vector3.Zero, Quaternion.Identity);
        var character = root.GetComponent<CCharacter>()!;
        character.Visual = visual.GetComponent<CharacterVisual>();
        if (!SpawnedCharacters.Contains(character)) SpawnedCharacters.Add(character);
        character.CharacterConfig = config;
        // A pooled enemy would otherwise carry the save record of the hero its object served before.
        character.Data = type == TeamType.Player ? FindSaveRecord(config.ID) : null;
        SetupCharacterStartStats(character, type);
        root.position = position;
        return character;
    }

    private CharacterSaveData? FindSaveRecord(string? id)
    {
        foreach (var record in _data.CharactersSaveData.Value?.CharacterSaveData ?? [])
        {
            if (record.ID == id) return record;
        }
        return null;
    }

    public void DespawnAllCharacters()
    {
        foreach (var character in SpawnedCharacters) DespawnCharacter(character);
        SpawnedCharacters.Clear();
    }

    /// <summary>Resets a character so its pooled objects can serve again, and returns both to the pool.</summary>
    public void DespawnCharacter(CCharacter character)
    {
        character.CurrentData = null;
        character.ModifiedProgressData = null;
        character.gameObject.layer = LayerMask.NameToLayer("Default");
        character.Collider.enabled = true;
        character.Rigidbody.isKinematic = false;

        var visual = character.Visual;
        if (visual is not null)
        {
            ResetSpriteColors(visual);
            if (visual.VisualType == CharacterVisualType.Animator && visual.Animator is { } animator)
            {
                ResetAnimatorState(animator);
                if (character.TeamType == TeamType.Enemy) animator.SetInteger("State", 0);
            }
            else if (visual.SkeletonAnimation is { IsValid: true } skeleton)
            {
                character.AnimationState = CharacterAnimationState.Idle;
                skeleton.AnimationState.SetAnimation(0, "Idle", true);
            }
            DetachEventHandlers(character, visual);
            visual.transform.localScale = Vector3.One;
            _pool.Despawn(visual);
        }

        character.IsDead.Value = false;
        character.DamageDone.Value = 0;
        character.DamageTaken.Value = 0;
        character.HealingDone.Value = 0;
        character.DeathCounter.Value = 0;
        character.IsUltimateCharged.Value = false;
        character.CanAttack.Value = false;
        character.InRange.Value = false;
        character.IsHit.Value = false;
        // A shot or ultimate queued for a landing belongs to this life; the pooled body may come back as a melee hero.
        character.RangeAttackRequested.Value = false;
        character.UltimateRequested.Value = false;
        _pool.Despawn(character);
    }

    private static void DetachEventHandlers(CCharacter character, CharacterVisual visual)
    {
        if (visual.VisualType == CharacterVisualType.Animator)
        {
            if (visual.AnimationEvents is { } events)
            {
                foreach (var handler in character.AnimationEventHandlers) events.RemoveListener(handler);
            }
        }
        else if (visual.SkeletonAnimation is { IsValid: true } skeleton)
        {
            foreach (var handler in character.AnimationSkeletonEventHandlers) skeleton.AnimationState.Event -= handler;
        }
    }
}
