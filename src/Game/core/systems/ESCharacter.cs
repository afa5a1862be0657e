using System.Numerics;
using Client.Base.Components;
using Nivaro.Core;
using R3;
using Client.Base.AppServices;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Loop;

namespace Client.Base.Systems;

/// <summary>
/// Runs every character of the battle each physics step (range, cooldown, charge, auto-cast, ground,
/// movement, invincibility, skeletal upkeep, ranged hold) and turns its commands into damage, heals,
/// knock-backs, deaths and ultimates.
/// </summary>
[OnEntitiesWithComponents(typeof(CCharacter))]
public sealed partial class ESCharacter : OnEntitySystem
{
    private static readonly int Attack = Animator.StringToHash("Attack");
    private static readonly int Slash = Animator.StringToHash("Slash");

    private SGame? _game;
    private SPrefs? _data;
    private SWorld? _world;
    private SConfig? _config;
#pragma warning disable IDE0052 // resolved with the others; nothing here reads it
    private SCamera? _camera;
#pragma warning restore IDE0052
    private SPool? _pool;
    private SSound? _sound;

    // Registered characters; the step visits them in the world's spawn order through this set.
    private readonly HashSet<CCharacter> _registered = [];
    private readonly List<CCharacter> _visit = [];

    protected override async Task OnSystemEnable()
    {
        _game = await Services.ResolveAsync<SGame>();
        _data = await Services.ResolveAsync<SPrefs>();
        _world = await Services.ResolveAsync<SWorld>();
        _config = await Services.ResolveAsync<SConfig>();
        _camera = await Services.ResolveAsync<SCamera>();
        _pool = await Services.ResolveAsync<SPool>();
        _sound = await Services.ResolveAsync<SSound>();

        _game?.ManualUltActivation.Subscribe(ManualCast).AddTo(LifetimeDisposables);
        _world?.WavePause.Subscribe(WavePausePose).AddTo(LifetimeDisposables);
    }

    protected override void OnEntityRegistered(Entity entity)
    {
        var character = entity.EComponent<CCharacter>();
        if (character is null) return;
        _registered.Add(character);
        PlaceVisual(character);

        Listen(character);

        var stay = new CancellationTokenSource();
        Disposable.Create(stay.Cancel).AddToEntityDisposable(this, entity);
        _ = FinishRegistration(entity, character, stay.Token);
    }

    protected override void OnEntityUnregistered(Entity entity)
    {
        var character = entity.EComponent<CCharacter>();
        if (character is null) return;
        _registered.Remove(character);
        character.DamageDone.Value = 0;
        character.DamageTaken.Value = 0;
        character.HealingDone.Value = 0;
        DetachAnimationHandlers(character);
        PlaceVisual(character);
    }

    // The rest waits for the stats and starts a frame later at the soonest: a character taken again from the
    // pool joins inside the spawn call, before the world hands it its new visual.
    private async Task FinishRegistration(Entity entity, CCharacter character, CancellationToken stay)
    {
        do
        {
            await Awaitable.NextFrame();
            if (stay.IsCancellationRequested) return;
        }
        while (character.CurrentData is null);

        AttachAnimationHandlers(character);
        character.CurrentData.Health.Subscribe(h => OnHealth(character, h)).AddToEntityDisposable(this, entity);
        character.ActivateUltimate.Subscribe(_ => CastUltimate(character)).AddToEntityDisposable(this, entity);
        character.IsUltimateCharged.Subscribe(v => ChargedSound(character, v)).AddToEntityDisposable(this, entity);
    }

    private void PlaceVisual(CCharacter character)
    {
        var range = _config?.Core.CharacterVisualZOffsetRange ?? 0f;
        character.StartRendererOffset = RandomSource.Range(-range, range);
        if (character.Visual is { } visual)
            visual.transform.localPosition = new Vector3(0f, character.CharacterConfig?.VisualYOffset ?? 0f, character.StartRendererOffset);
    }
}
