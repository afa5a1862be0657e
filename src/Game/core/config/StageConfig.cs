using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Client.Base.Configs;

/// <summary>One stage: its scene, its rewards and its waves in order.</summary>
public sealed class StageConfig : ConfigAsset
{
    /// <summary>Editor summary. Nothing in play reads it.</summary>
    [Designer] public int RawTeamPower;

    /// <summary>Editor summary. Nothing in play reads it.</summary>
    [Designer] public int TotalTeamBattlePoints;

#pragma warning disable CS0649 // filled by name from design data
    [Designer] private string? _id;
    [Designer] private string? _name;
    [Designer] private string? _description;
    [Designer] private Sprite? _preview;
    [Designer] private Color _fadeColor;
    [Designer] private string? _stageScene;
    [Designer] private int _xpReward;
    [Designer] private int _coinsReward;
    [Designer] private int _gemsReward;
    [Designer] private float _defeatRewardPenalty = 80f;
    [Designer] private int _spawnPointIndex;
    [Designer] private TeamConfig[] _enemyTeams = [];
#pragma warning restore CS0649

    /// <summary>Stored in a stage snapshot and matched against it.</summary>
    public string? ID => _id;

    public string? Name => _name;
    public string? Description => _description;
    public Sprite? Preview => _preview;

    /// <summary>The lobby's backdrop fades to it while it switches to this stage.</summary>
    public Color FadeColor => _fadeColor;

    /// <summary>Path of the stage scene.</summary>
    public string? StageScene => _stageScene;

    public int XpReward => _xpReward;
    public int CoinsReward => _coinsReward;
    public int GemsReward => _gemsReward;

    /// <summary>Percent of the rewards paid after a defeat, further scaled by the share of waves cleared.</summary>
    public float DefeatRewardPenalty => _defeatRewardPenalty;

    /// <summary>Which of the scene's player spawn-point sets the party uses.</summary>
    public int SpawnPointIndex => _spawnPointIndex;

    /// <summary>Wave n spawns element n.</summary>
    public IReadOnlyList<TeamConfig> EnemyTeams => _enemyTeams;

    /// <summary>The editor's refresh: both summaries become the battle points of all waves.</summary>
    public void OnValidate()
    {
        var points = 0;
        foreach (var team in _enemyTeams) points += team.TotalTeamBattlePoints;
        RawTeamPower = points;
        TotalTeamBattlePoints = points;
    }
}
