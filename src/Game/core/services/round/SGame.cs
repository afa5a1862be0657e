using Client.Base.Components;
using Client.Gui;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Reactive;

namespace Client.Base.AppServices;

/// <summary>
/// The round flow: loads a stage through the battle world, launches the round, decides inside the killing hit
/// whether a wave is cleared, the round won or the party wiped, ends and counts the round, applies the game
/// speed and keeps a running stage across a quit.
/// </summary>
public sealed partial class SGame : Service<SGame>
{
    /// <summary>Executed at the end of <see cref="LaunchRound"/>.</summary>
    public Command OnRoundStarted { get; } = new();

    /// <summary>Executed with the victory flag once the result delay is over.</summary>
    public Command<bool> OnRoundFinished { get; } = new();

    /// <summary>During a round, its first execution ends the round as a victory.</summary>
    public Command WinConditionReached { get; } = new();

    /// <summary>During a round, its first execution ends the round as a defeat.</summary>
    public Command LoseConditionReached { get; } = new();

    /// <summary>True from the launch of a round to its end; the battle systems and the HUD run while it holds.</summary>
    public ReactiveProperty<bool> ActiveGameplay { get; } = new(false);

    /// <summary>True after a fresh stage load until the launch: spawn points can be tapped.</summary>
    public ReactiveProperty<bool> TeamSelection { get; } = new(false);

    /// <summary>The outcome of the last round; reset by every load.</summary>
    public ReactiveProperty<bool> RoundVictoryResult { get; } = new(false);

    private readonly CompositeDisposable _roundDisposables = new();
    private SWorld? _world;
    private SData? _data;
    private SPrefs? _prefs;
    private SGui? _gui;
    private SConfig? _config;
    private SInput? _input;

    /// <summary>Executed by the combat system when a character's health reaches 0, inside the killing hit.</summary>
    public Command<CCharacter> CharacterDied { get; } = new();

    /// <summary>Executed after every applied hit or heal with the amount applied.</summary>
    public Command<HealthImpactData> OnHealthChanged { get; } = new();

    /// <summary>The battle balance: 0.5 even, 1 the party has won, 0 the party is wiped.</summary>
    public ReactiveProperty<float> GameProgress { get; } = new(0.5f);

    /// <summary>A wave's buff choice opens: a cleared wave, the first battle's wipe, or a resumed open choice.</summary>
    public Command WaveDefeated { get; } = new();

    /// <summary>The HUD's ultimate button of a hero.</summary>
    public Command<CCharacter> ManualUltActivation { get; } = new();

    private float _initTimeStep = 0.2f;
    private float _initBounceThreshold = 2f;
}
