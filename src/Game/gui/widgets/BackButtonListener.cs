using Wavebreak.Engine.Input;
using Wavebreak.Engine.Objects;

namespace Client.Gui;

/// <summary>Raises <see cref="OnBackButton"/> once per press of the back key (Escape).</summary>
public sealed class BackButtonListener : Behaviour
{
    public bool DisableProcessing;

    public event Action? OnBackButton;

    protected override void Update()
    {
        if (!DisableProcessing && Input.GetKeyDown(KeyCode.Escape)) OnBackButton?.Invoke();
    }
}
