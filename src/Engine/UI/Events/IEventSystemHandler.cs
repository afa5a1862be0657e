namespace Wavebreak.Engine.UI;

/// <summary>Marks a component that takes pointer events; the event system calls the first one up the hierarchy.</summary>
public interface IEventSystemHandler;
