namespace Wavebreak.Engine.Tests.Storage;

/// <summary>Stands for the process dying: nothing in the stores catches it.</summary>
internal sealed class SimulatedCrash : Exception
{
}
