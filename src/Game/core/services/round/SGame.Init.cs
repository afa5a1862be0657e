/*
 * Resolves the services a round works with and ties the engine's time scale and bounce threshold
 * to the player's game speed. The engine's own values are read before that subscription, which
 * applies the current speed at once; read later, the threshold would already be scaled.
 */
using Client.Gui;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Physics;

namespace Client.Base.AppServices;

public sealed partial class SGame
{
    protected override async Task ServiceInitialization()
    {
        _data = await Services.ResolveAsync<SData>();
        _prefs = await Services.ResolveAsync<SPrefs>();
        _gui = await Services.ResolveAsync<SGui>();
        _config = await Services.ResolveAsync<SConfig>();
        _input = await Services.ResolveAsync<SInput>();
        _world = await Services.ResolveAsync<SWorld>();

        _initTimeStep = Time.fixedDeltaTime;
        _initBounceThreshold = Physics.bounceThreshold;

        var upgrades = _data!.UpgradesUnlock;
        if (upgrades.Count == 0)
        {
            // An empty list gets one false per configured upgrade, so every upgrade index has an
            // element.
            for (var i = 0; i < _config!.Core.UpgradeConfigs.Count; i++) upgrades.Insert(i, false);
        }

        _prefs!.GameSpeed.Subscribe(ApplyGameSpeed).AddTo(LifetimeDisposables);
    }

    // The step length stays; the bounce threshold scales with the speed so bodies bounce alike at any speed.
    private void ApplyGameSpeed(int index)
    {
        // The index must lie within the list; SPrefs resets a stored one that does not. Scaling
        // starts from the initial threshold, so changes do not add up: a threshold of 2 becomes 4
        // at double speed and 2 again at speed 1.
        var speed = _config!.Core.GameSpeeds[index];
        Time.timeScale = speed;
        Physics.bounceThreshold = _initBounceThreshold * speed;
    }

    protected override void OnServiceDisable() => _roundDisposables.Clear();
}
