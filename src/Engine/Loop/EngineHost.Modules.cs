namespace Wavebreak.Engine.Loop;

public sealed partial class EngineHost
{
    private readonly List<EngineModule> _modules = [];
    private readonly Dictionary<Type, EngineModule> _moduleByType = [];

    /// <summary>The host's module of this type, made on first use.</summary>
    public T Module<T>() where T : EngineModule
    {
        if (_moduleByType.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var module = (T)Activator.CreateInstance(typeof(T), this)!;
        _moduleByType[typeof(T)] = module;
        var i = 0;
        while (i < _modules.Count && _modules[i].Order <= module.Order) i++;
        _modules.Insert(i, module);
        return module;
    }

    public bool HasModule<T>() where T : EngineModule => _moduleByType.ContainsKey(typeof(T));

    // The phases' calls are static lambdas, made once, so a frame allocates nothing for them.
    private void RunModules(Action<EngineModule> call) => RunModules(call, static (m, c) => c(m));

    private void RunModules<TValue>(TValue value, Action<EngineModule, TValue> call)
    {
        var modules = _modules;
        for (var i = 0; i < modules.Count; i++)
        {
            try
            {
                call(modules[i], value);
            }
            catch (Exception e)
            {
                Logging.Log.Exception(e);
            }
        }
    }
}
