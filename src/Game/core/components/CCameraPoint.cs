using Nivaro.Core;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Client.Base.Components;

/// <summary>The battle camera's follow point, with the team-selection and battle cameras that follow it.</summary>
public sealed class CCameraPoint : EntityComponent<CCameraPoint>
{
#pragma warning disable CS0649 // set by the stage scene builders
    [Designer] private VirtualCamera? _selectionCamera;
    [Designer] private VirtualCamera? _battleCamera;
#pragma warning restore CS0649

    public VirtualCamera SelectionCamera => _selectionCamera!;
    public VirtualCamera BattleCamera => _battleCamera!;
}
