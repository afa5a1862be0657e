using Client.Base.Components;
using Client.Base.Configs;
using R3;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Reactive;

namespace Client.Base.AppServices;

/// <summary>
/// The battle world: the loaded stage, the characters of both teams on it, its scrolling background and the
/// state of the waves; it also carries a few values the hero and summon screens hand to each other.
/// </summary>
public sealed partial class SWorld : Service<SWorld>
{
    public ReactiveProperty<StageData?> CurrentStage { get; } = new(null);

    public ReactiveProperty<StageConfig?> CurrentStageConfig { get; } = new(null);

    /// <summary>True from the end of a load until the battle HUD opens or the stage is unloaded.</summary>
    public ReactiveProperty<bool> LevelLoaded { get; } = new(false);

    public Command LevelReloading { get; } = new();

    public Command<CCharacter> KnockbackCharacter { get; } = new();

    private SPrefs? _prefs;
    private SData _data = null!;
    private SConfig _config = null!;
    private SPool _pool = null!;
    private SCamera _camera = null!;
    private STutorial? _tutorial;
    private SSound _sound = null!;
    private LevelsConfig _levelsConfig = null!;
    private StageData? _currentStageObject;

    /// <summary>Both teams in spawn order; the dead stay until the stage is unloaded.</summary>
    public List<CCharacter> SpawnedCharacters { get; } = [];

    /// <summary>The buffs chosen during the stage, in the order of choice.</summary>
    public List<WaveBuffConfig> SelectedWaveBuffs { get; } = [];

    /// <summary>The player's buff choice: an offer index, or −1 to skip.</summary>
    public Command<int> OnNextWaveItemSelected { get; } = new();

    /// <summary>True while the battle waits between two waves and after the last wave is won.</summary>
    public ReactiveProperty<bool> WavePause { get; } = new(false);

    public List<WaveBuffConfig> RolledWaveBuffs { get; } = [];

    public ReactiveProperty<int> CurrentBattlePoints { get; } = new(0);

    /// <summary>Zero-based index into the stage's enemy teams.</summary>
    public int CurrentWave { get; set; }

    public CharacterConfig? SelectedCharacter { get; set; }

    public bool InCharacterScreen { get; set; }

    public bool InSummonTab { get; set; }

    public CharacterConfig? LastSummonedCharacter { get; set; }

    public List<CharacterConfig> LastSummonedCharacters { get; set; } = [];

    public SummonConfig? LastSummonConfig { get; set; }

    public Command OnCharacterSummonFinish { get; } = new();

    /// <summary>Executed by the party picker after it has written a new party.</summary>
    public Command UpdatePlayerTeam { get; } = new();

    /// <summary>Executed by the spawn-point selection with the tapped point.</summary>
    public Command<CSpawnPoint> SelectedSpawnPoint { get; } = new();

    /// <summary>The party slot of the tapped player spawn point, 0 to 5.</summary>
    public ReactiveProperty<int> SelectedSpawnPointIndex { get; } = new(0);

    /// <summary>Executed by the round flow when a round is launched.</summary>
    public Command ApplyUpgradesAndBuffs { get; } = new();

    /// <summary>True while the stage's camera point is in its system.</summary>
    public ReactiveProperty<bool> CameraPointUpdated { get; } = new(false);

    private readonly CompositeDisposable _levelDisposables = new();

#pragma warning disable CS0414 // kept as authored; nothing reads it
    private bool _setWaveDefeatedOnLaunch = false;
#pragma warning restore CS0414

    /// <summary>The stage index chosen in the lobby.</summary>
    public ReactiveProperty<int> SelectedStage { get; } = new(0);

    protected override async Task ServiceInitialization()
    {
        LevelLoaded.Value = false;
        _prefs = await Services.ResolveAsync<SPrefs>();
        _data = (await Services.ResolveAsync<SData>())!;
        _config = (await Services.ResolveAsync<SConfig>())!;
        _pool = (await Services.ResolveAsync<SPool>())!;
        _camera = (await Services.ResolveAsync<SCamera>())!;
        _tutorial = await Services.ResolveAsync<STutorial>();
        _sound = (await Services.ResolveAsync<SSound>())!;
        _levelsConfig = _config.Levels!;
    }
}
