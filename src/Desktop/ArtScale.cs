using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Desktop;

/// <summary>Keeps the art catalogue's reference scale at the canvas's: the window's width over the 1080 reference.</summary>
internal sealed class ArtScale : Behaviour
{
    public ArtCatalogue? Art { get; set; }

    protected override void LateUpdate()
    {
        if (Art is not null) Art.ReferenceScale = Screen.width / 1080f;
    }
}
