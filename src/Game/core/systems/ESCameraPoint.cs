using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Components;
using Nivaro.Core;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Tweening;

namespace Client.Base.Systems;

/// <summary>
/// Places the stage's camera point, switches between the team-selection and battle cameras with the round,
/// and during the battle moves the point towards the fight, or towards the leading hero when the fight is
/// far off or the battle waits between waves.
/// </summary>
[OnEntitiesWithComponents(typeof(CCameraPoint))]
public sealed partial class ESCameraPoint : OnEntitySystem
{
    /// <summary>Far enough ahead of any fight that the closest character to it is the leader.</summary>
    private static readonly Vector3 Far = new(9999f, 0f, 0f);

    /// <summary>The camera point stands one unit ahead of what it looks at.</summary>
    private static readonly Vector3 Ahead = new(1f, 0f, 0f);

    private const float FirstPlacementDelay = 0.2f;

    private SWorld? _world;
    private SGame? _game;
    private SConfig? _config;
    private SCamera? _camera;

    protected override async Task OnSystemEnable()
    {
        _world = await Services.ResolveAsync<SWorld>();
        _game = await Services.ResolveAsync<SGame>();
        _config = await Services.ResolveAsync<SConfig>();
        _camera = await Services.ResolveAsync<SCamera>();
    }

    protected override void OnEntityRegistered(Entity entity)
    {
        var point = entity.EComponent<CCameraPoint>()!;
        var placement = Tween.DelayedCall(FirstPlacementDelay, () => PlaceFirst(point)).Unscaled();
        Disposable.Create(() => placement.Stop()).AddToEntityDisposable(this, entity);
        _game!.ActiveGameplay.Subscribe(active => SwitchCamera(point, active)).AddToEntityDisposable(this, entity);
        _world!.CameraPointUpdated.Value = true;
    }

    protected override void OnEntityUnregistered(Entity entity) => _world!.CameraPointUpdated.Value = false;

    private void PlaceFirst(CCameraPoint point)
    {
        if (!IsAlive(point)) return;
        var q = GetOffsetFromClosestOnTeam(TeamType.Player, point.transform.position) + Ahead;
        point.transform.position = q;
        _camera!.CameraPointPosition = q;
    }

    private void SwitchCamera(CCameraPoint point, bool active)
    {
        point.BattleCamera.gameObject.SetActive(active);
        point.SelectionCamera.gameObject.SetActive(!active);
        if (active) return;

        var p = point.transform.position;
        var m = GetAvgPointPositionBetweenTeams(p);
        var t = Vector3.Distance(p, m) > _config!.Core.CameraBattleDistance
            ? GetOffsetFromClosestOnTeam(TeamType.Player, p + Far) + LeaderOffset
            : m;
        var q = t + Ahead;
        _camera!.CameraPointPosition = q;
        point.transform.position = q;
    }

    private Vector3 LeaderOffset => new(_config!.Core.CameraBattleLeaderOffset, 0f, 0f);
}
