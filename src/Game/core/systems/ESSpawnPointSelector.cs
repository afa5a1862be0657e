/*
 * Turns taps into one selected spawn point while the game is in team selection. SwitchSelection
 * opens and closes the tap subscription, OnTap casts a ray and only writes IsSelected, and
 * ShowMarker reacts to that change with the marker and the world command. The services are
 * resolved before the base class takes any entity, so ShowMarker finds _world set.
 */
using System.Numerics;
using Client.Base.AppServices;
using Nivaro.Core;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Physics;

namespace Client.Base.Systems;

/// <summary>
/// During team selection a tap on a spawn point selects it alone, shows its marker and tells the world,
/// which works out the party slot; leaving team selection clears the selection and the empty-slot icons.
/// </summary>
[OnEntitiesWithComponents(typeof(CSpawnPoint))]
public sealed class ESSpawnPointSelector : OnEntitySystem
{
    private SCamera? _camera;
    private SGame? _game;
    private SInput? _input;
    private SWorld? _world;
    /// <summary>
    /// Kept apart from LifetimeDisposables because the tap subscription ends with each team
    /// selection, while the game subscriptions go on.
    /// </summary>
    private readonly CompositeDisposable _selectionDisposables = new();
    private int _spawnPointMask;

    protected override async Task OnSystemEnable()
    {
        _camera = await Services.ResolveAsync<SCamera>();
        _game = await Services.ResolveAsync<SGame>();
        _input = await Services.ResolveAsync<SInput>();
        _world = await Services.ResolveAsync<SWorld>();
        _spawnPointMask = LayerMask.GetMask("SpawnPoint");
        _game!.TeamSelection.Subscribe(SwitchSelection).AddTo(LifetimeDisposables);
        _game.ActiveGameplay.Subscribe(HideEmptyIcons).AddTo(LifetimeDisposables);
    }

    /// <summary>
    /// HandleDisable empties only LifetimeDisposables, so a tap subscription still open is dropped
    /// here; Clear leaves the group usable for the next enable.
    /// </summary>
    protected override void OnSystemDisable() => _selectionDisposables.Clear();

    protected override void OnEntityRegistered(Entity entity)
    {
        var point = entity.EComponent<CSpawnPoint>()!;
        point.IsSelected.Subscribe(selected => ShowMarker(point, selected)).AddToEntityDisposable(this, entity);
    }

    private void SwitchSelection(bool selecting)
    {
        _input!.IsEnabled.Value = selecting;
        if (selecting)
        {
            _input.OnInputStart.Subscribe(OnTap).AddTo(_selectionDisposables);
            return;
        }

        foreach (var entity in AffectedEntities)
        {
            var point = entity.EComponent<CSpawnPoint>()!;
            point.IsSelected.Value = false;
            point.EmptyIcon?.gameObject.SetActive(false);
        }
        _selectionDisposables.Clear();
    }

    private void OnTap(Vector3 screenPosition)
    {
        var ray = _camera!.MainCamera.ScreenPointToRay(screenPosition);
        if (!Physics.Raycast(ray, out var hit, float.PositiveInfinity, _spawnPointMask)) return;

        // Example: A is selected and B is tapped. B turns true first, which shows its marker and
        // tells the world, then the second loop turns A false. A tap on B again is skipped by the
        // Value test, so tapped stays null and B remains selected.
        CSpawnPoint? tapped = null;
        foreach (var entity in AffectedEntities)
        {
            var point = entity.EComponent<CSpawnPoint>()!;
            if (hit.gameObject != point.gameObject || point.IsSelected.Value) continue;
            point.IsSelected.Value = true;
            tapped = point;
        }
        if (tapped is null) return;
        foreach (var entity in AffectedEntities)
        {
            var point = entity.EComponent<CSpawnPoint>()!;
            if (point != tapped) point.IsSelected.Value = false;
        }
    }

    private void ShowMarker(CSpawnPoint point, bool selected)
    {
        point.SelectionObject?.gameObject.SetActive(selected);
        // Deselecting only hides the marker; the world gets no command for it.
        if (selected) _world!.SelectedSpawnPoint.Execute(point);
    }

    private void HideEmptyIcons(bool active)
    {
        if (!active) return;
        foreach (var entity in AffectedEntities) entity.EComponent<CSpawnPoint>()!.EmptyIcon?.gameObject.SetActive(false);
    }
}
