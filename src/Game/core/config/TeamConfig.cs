using Wavebreak.Engine.Objects;

namespace Client.Base.Configs;

/// <summary>One enemy wave: who spawns, in order, and the buffs offered once it is cleared.</summary>
public sealed class TeamConfig : ConfigAsset
{
    /// <summary>Editor summary of the wave's base power. Nothing in play reads it.</summary>
    [Designer] public int RawTeamPower;

    /// <summary>Editor summary of the battle points the wave drops. Nothing in play reads it.</summary>
    [Designer] public int TotalTeamBattlePoints;

#pragma warning disable CS0649 // filled by name from design data
    [Designer] private TeamData? _teamData;
    [Designer] private CharacterConfig[] _characterConfigs = [];
    [Designer] private WaveBuffCollectionConfig? _waveBuffCollection;
#pragma warning restore CS0649

    /// <summary>Authored, but the side of a spawned character comes from its spawn points.</summary>
    public TeamData? TeamData => _teamData;

    public IReadOnlyList<CharacterConfig> CharacterConfigs => _characterConfigs;
    public WaveBuffCollectionConfig? WaveBuffCollection => _waveBuffCollection;

    /// <summary>The editor's refresh of the two summaries.</summary>
    public void OnValidate()
    {
        var power = 0;
        var points = 0;
        foreach (var character in _characterConfigs)
        {
            power += BasePower(character.CharacterData);
            points += character.BattlePointsDrop;
        }
        RawTeamPower = power;
        TotalTeamBattlePoints = points;
    }

    /// <summary>Summed left to right in single precision, then rounded half to even.</summary>
    public static int BasePower(CharacterData d)
    {
        var sum = d.Health * 0.5f;
        sum += d.AttackDamage * 0.5f;
        sum += d.PhysDefence * 0.3f;
        sum += d.MagicDefence * 0.3f;
        sum += d.CritChance * 1.5f;
        sum += d.CritDamageMultiplier * 0.05f;
        sum += d.HealAmount * 0.4f;
        sum += d.UltimateRechargeRate * 3f;
        return (int)MathF.Round(sum, MidpointRounding.ToEven);
    }
}
