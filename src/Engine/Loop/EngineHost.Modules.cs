namespace Wavebreak.Engine.Loop;

public sealed partial class EngineHost
{
    private readonly List<EngineModule> _modules = [];
    private readonly Dictionary<Type, EngineModule> _moduleByType = [];
    private float _fixedStep;
    private float _animateScaled;
    private float _animateUnscaled;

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

    private void RunModules(ModulePhase phase)
    {
        var modules = _modules;
        for (var i = 0; i < modules.Count; i++)
        {
            var m = modules[i];
            try
            {
                switch (phase)
                {
                    case ModulePhase.Input: m.OnInput(); break;
                    case ModulePhase.FixedStep: m.OnFixedStep(_fixedStep); break;
                    case ModulePhase.Animate: m.OnAnimate(_animateScaled, _animateUnscaled); break;
                    case ModulePhase.LateFrame: m.OnLateFrame(); break;
                    case ModulePhase.Draw: m.OnDraw(); break;
                    case ModulePhase.EndOfFrame: m.OnEndOfFrame(); break;
                }
            }
            catch (Exception e)
            {
                Logging.Log.Exception(e);
            }
        }
    }

    private enum ModulePhase
    {
        Input,
        FixedStep,
        Animate,
        LateFrame,
        Draw,
        EndOfFrame,
    }
}
