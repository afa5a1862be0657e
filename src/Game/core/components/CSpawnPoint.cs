using Nivaro.Core;
using R3;
using Wavebreak.Engine.Objects;

/// <summary>One spawn point of a stage; during team selection a party slot the player can tap.</summary>
public sealed class CSpawnPoint : EntityComponent<CSpawnPoint>
{
#pragma warning disable CS0649 // set by the stage scene builders
    [Designer] private Transform? _selectionObject;
    [Designer] private Transform? _emptyIcon;
#pragma warning restore CS0649

    /// <summary>Shown exactly while the point is selected.</summary>
    public Transform? SelectionObject => _selectionObject;

    /// <summary>Marks a free slot of the party's set during team selection.</summary>
    public Transform? EmptyIcon => _emptyIcon;

    public ReactiveProperty<bool> IsSelected { get; } = new(false);
}
