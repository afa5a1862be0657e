using System.Globalization;
using System.Numerics;
using Client.Base.Configs;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Combat;

/// <summary>
/// One hero against one enemy, stood touching, overlapping, apart or still falling from their spawn height:
/// the two find each other and one of them falls, so the round goes on.
/// </summary>
public sealed class PairProbe
{
    [Theory]
    [InlineData("knight", "slime", 0.1f, 0f)]
    [InlineData("knight", "slime", 0.3f, 0.6f)]
    [InlineData("archer", "goblin", 0.1f, 0f)]
    [InlineData("archer", "orc", 0.3f, 0.6f)]
    [InlineData("mage", "golem", 0.1f, 0f)]
    [InlineData("cleric", "bat", 0.6f, 0f)]
    [InlineData("lancer", "brute", 0.3f, 0.6f)]
    [InlineData("ranger", "skeleton", 0.1f, 0.6f)]
    [InlineData("berserker", "dark-mage", 0.6f, 0f)]
    [InlineData("rogue", "orc", 3f, 0f)]
    public void A_close_pair_fights_until_one_falls(string hero, string enemy, float gap, float height)
    {
        using var duel = new DuelRig(edit: d => d.Levels.Stages[0].EnemyTeams[0].Set("_characterConfigs", new[] { d.Get<CharacterConfig>("enemies/" + enemy) }), party: hero);
        var h = duel.Hero;
        var e = duel.Enemy;
        var x = h.Rigidbody.position.X;
        duel.Place(h, x);
        duel.Place(e, x + gap);
        e.Rigidbody.position += new Vector3(0f, height, 0f);

        var fell = duel.Battle.Host.RunUntil(() => h.IsDead.Value || e.IsDead.Value, 120f);

        Assert.True(fell, string.Create(CultureInfo.InvariantCulture, $"nobody fell: hero at {h.Rigidbody.position}, enemy at {e.Rigidbody.position}"));
    }
}
