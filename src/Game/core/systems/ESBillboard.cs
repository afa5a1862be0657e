/*
 * Looks up the main camera's transform when the system is enabled and copies its rotation to the
 * billboards on every update.
 */
using Client.Base.AppServices;
using Client.Base.Components;
using Nivaro.Core;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;

namespace Client.Base.Systems;

/// <summary>Turns every billboard to the main camera's rotation each frame.</summary>
[OnEntitiesWithComponents(typeof(CBillboard))]
public sealed class ESBillboard : OnEntitySystem
{
    private SCamera? _camera;
    private Transform? _mainCameraTransform;

    protected override async Task OnSystemEnable()
    {
        _camera = await Services.ResolveAsync<SCamera>();
        _mainCameraTransform = _camera?.MainCamera.transform;
    }

    protected override void OnSystemUpdate()
    {
        // The lookup is asynchronous, so updates do nothing until it has supplied a transform.
        if (_mainCameraTransform is null) return;
        // Read once per frame, so all billboards get the same rotation.
        var rotation = _mainCameraTransform.rotation;
        foreach (var entity in AffectedEntities) entity.transform.rotation = rotation;
    }
}
