/*
 * Moves each camera point a part of the way to a target in every fixed step, but only while
 * gameplay is active. Follow sums the health of both teams, takes its target from the two public
 * searches below, and eases towards it. The result goes to both the point's transform and the
 * camera service, which have to stay equal. The searches change nothing and read the spawned
 * characters afresh; the first placement and the camera switch call them too.
 */
using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Loop;

namespace Client.Base.Systems;

public sealed partial class ESCameraPoint
{
    protected override void OnSystemFixedUpdate()
    {
        if (!_game!.ActiveGameplay.Value) return;
        foreach (var entity in AffectedEntities)
        {
            if (entity.EComponent<CCameraPoint>() is { } point) Follow(point);
        }
    }

    private void Follow(CCameraPoint point)
    {
        var core = _config!.Core;
        var p = point.transform.position;
        var (heroHealth, enemyHealth) = TeamHealth();
        var side = heroHealth != 0 ? TeamType.Player : TeamType.Enemy;
        // Measured from a spot 9999 units out, the closest member is the one furthest along X: the
        // rightmost hero, or the leftmost enemy once no hero has health.
        var far = heroHealth != 0 ? p + Far : p - Far;

        Vector3 t;
        if (heroHealth > 0 || enemyHealth > 0)
        {
            var m = GetAvgPointPositionBetweenTeams(p);
            // The midpoint lies at height 0, so the point's own height counts in this distance.
            // With only one team alive the midpoint is p itself at height 0, and that height is
            // the whole distance.
            t = Vector3.Distance(p, m) > core.CameraBattleDistance ? GetOffsetFromClosestOnTeam(TeamType.Player, far) + LeaderOffset : m;
        }
        else
        {
            t = core.CameraBattleDistance < 0f ? GetOffsetFromClosestOnTeam(side, far) + LeaderOffset : p;
        }
        // Comes after the battle choice because a wave pause overrides it, even when a fight is
        // near.
        if (_world!.WavePause.Value) t = GetOffsetFromClosestOnTeam(side, far) + LeaderOffset;

        // The clamp keeps a long step or a high speed from carrying the point past its target. A
        // step of 0.02 at speed 5 gives 0.1, so from X 10 towards X 20 the point moves to 11, then
        // to 11.9.
        var k = Math.Clamp(Time.fixedDeltaTime * core.CameraPointMovementSpeed, 0f, 1f);
        var n = p + (t - p) * k;
        _camera!.CameraPointPosition = n;
        point.transform.position = n;
    }

    // The dead have no health left, so they count 0.
    private (int Heroes, int Enemies) TeamHealth()
    {
        var heroes = 0;
        var enemies = 0;
        foreach (var character in _world!.SpawnedCharacters)
        {
            var health = character.CurrentData?.Health.Value ?? 0;
            if (character.TeamType == TeamType.Player) heroes += health;
            else enemies += health;
        }
        return (heroes, enemies);
    }

    /// <summary>The middle of the closest pair of a living hero and a living enemy, at height 0; <paramref name="currentPosition"/> without one.</summary>
    public Vector3 GetAvgPointPositionBetweenTeams(Vector3 currentPosition)
    {
        CCharacter? bestEnemy = null;
        CCharacter? bestHero = null;
        var best = float.PositiveInfinity;
        var characters = _world!.SpawnedCharacters;
        foreach (var enemy in characters)
        {
            if (enemy.TeamType != TeamType.Enemy || enemy.IsDead.Value) continue;
            foreach (var hero in characters)
            {
                if (hero.TeamType != TeamType.Player || hero.IsDead.Value) continue;
                var d = Vector3.Distance(enemy.transform.position, hero.transform.position);
                // On a tie the pair found first stays.
                if (d >= best) continue;
                (best, bestEnemy, bestHero) = (d, enemy, hero);
            }
        }
        if (bestEnemy is null || bestHero is null) return currentPosition with { Y = 0f };
        var e = bestEnemy.Rigidbody.position;
        var h = bestHero.Rigidbody.position;
        return new Vector3((e.X + h.X) / 2f, 0f, (e.Z + h.Z) / 2f);
    }

    /// <summary>The team's living member closest to <paramref name="currentPosition"/>, at height 0; <paramref name="currentPosition"/> without one.</summary>
    public Vector3 GetOffsetFromClosestOnTeam(TeamType teamType, Vector3 currentPosition)
    {
        CCharacter? closest = null;
        var best = float.PositiveInfinity;
        foreach (var character in _world!.SpawnedCharacters)
        {
            // A character without current data counts as having no health and is passed over.
            if (character.TeamType != teamType || (character.CurrentData?.Health.Value ?? 0) <= 0) continue;
            var d = Vector3.Distance(character.Rigidbody.position, currentPosition);
            if (d >= best) continue;
            (best, closest) = (d, character);
        }
        if (closest is null) return currentPosition with { Y = 0f };
        var position = closest.Rigidbody.position;
        return new Vector3(position.X, 0f, position.Z);
    }
}
