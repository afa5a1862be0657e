using Wavebreak.Engine.Objects;

/// <summary>Authored on a wave; the side of a spawned character comes from its spawn points instead.</summary>
public sealed class TeamData
{
#pragma warning disable CS0169 // authored, but nothing reads it
    [Designer] private TeamType _teamType;
#pragma warning restore CS0169
}
