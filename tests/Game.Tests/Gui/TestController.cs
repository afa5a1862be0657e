using Client.Gui;
using R3;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Gui;

/// <summary>A controller that counts its shows, releases and button clicks; its button is bound in Init, as screens do.</summary>
public abstract class TestController : GuiController
{
    [Designer] private Button? _button = null;

    public int Inits { get; private set; }

    public int Disposes { get; private set; }

    public int Clicks { get; private set; }

    public Button Button => _button!;

    /// <summary>Where the object hung while Init ran: the service places it only afterwards.</summary>
    public Transform? ParentAtInit { get; private set; }

    public int Subscriptions => ButtonBindings.Count + LifetimeDisposables.Count;

    protected override Task Init()
    {
        Inits++;
        ParentAtInit = transform.parent;
        LifetimeDisposables.Add(Disposable.Empty);
        ButtonBindings.Add(Button.OnClickAsObservable().Subscribe(_ => Clicks++));
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        Disposes++;
        base.Dispose();
    }
}
