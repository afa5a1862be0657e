namespace Wavebreak.Testing;

/// <summary>The game did not do what the test drove it to: boot, find or reach a control.</summary>
public sealed class GameHostException(string message) : Exception(message);
