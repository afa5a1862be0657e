using Wavebreak.Engine.Objects;

namespace Utils.Common.ServiceCore;

/// <summary>
/// The root of every application service, for code that holds services of any class. Its lifecycle
/// handlers are the engine's creation, enable, disable and destruction callbacks, which
/// <see cref="Service{T}"/> takes over.
/// </summary>
public abstract class Service : Behaviour;
