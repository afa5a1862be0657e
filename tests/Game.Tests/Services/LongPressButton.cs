using Client.Base.Gui;

namespace Wavebreak.Game.Tests.AppServices;

/// <summary>A derived button as one that handles long presses would be: it sets the held flag and hooks the click.</summary>
internal sealed class LongPressButton : AdvancedButton
{
    public List<string> Calls { get; } = [];

    public bool Held
    {
        set => _held = value;
    }

    protected override void Awake()
    {
        base.Awake();
        BeforeClick += () => Calls.Add("before click");
        onClick.AddListener(() => Calls.Add("click"));
    }
}
