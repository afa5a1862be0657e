/*
 * Shows the player's coins, gems and level as text by binding each value to its element. Init
 * resolves the data service and then subscribes once per value; a reactive property pushes its
 * current value on subscribing, so the texts fill at once and later follow changes.
 * LifetimeDisposables holds the subscriptions.
 */
using System.Globalization;
using Client.Base.AppServices;
using Client.Base.Gui;
using Client.Gui;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;

/// <summary>The top bar: coins, gems and the player's level, kept up to date while it is open.</summary>
public sealed class TopPanel : GuiController
{
    [Designer] private AdvancedButton? _menuButton = null;
    [Designer] private PlayerInfoElement? _playerInfo = null;
    [Designer] private ResourceElement? _gems = null;
    [Designer] private ResourceElement? _coins = null;
    private SGame? _game;
    private SData? _data;

    public AdvancedButton? MenuButton => _menuButton;

    protected override async Task Init()
    {
        _game = await Services.ResolveAsync<SGame>();
        _data = await Services.ResolveAsync<SData>();
        var data = _data!;
        LifetimeDisposables.Add(data.Coins.Subscribe(v => _coins!.Amount!.text = Number(v)));
        LifetimeDisposables.Add(data.Gems.Subscribe(v => _gems!.Amount!.text = Number(v)));
        LifetimeDisposables.Add(data.PlayerLevel.Subscribe(v => _playerInfo!.Level!.text = Number(v)));
    }

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's locale.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
