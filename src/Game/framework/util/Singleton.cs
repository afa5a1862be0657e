using System.Runtime.CompilerServices;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Nivaro.Utilities;

/// <summary>
/// A component with one instance per running game, found or made on first access on an object of its
/// own that is kept across scene loads. Answers null once the game quits or the instance is destroyed.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    private static readonly object m_Lock = new();

    // Each host is a game of its own (tests run side by side), so the instance and the shutdown flag are per host.
    private static readonly ConditionalWeakTable<EngineHost, Slot> Slots = new();

    public static T? Instance
    {
        get
        {
            var host = EngineHost.Require();
            var slot = Slots.GetValue(host, static _ => new Slot());
            if (slot.m_ShuttingDown || host.Application.HasQuit)
            {
                slot.m_ShuttingDown = true;
                Log.Warning("[Singleton] Instance '" + typeof(T).FullName + "' already destroyed. Returning null.");
                return null;
            }

            lock (m_Lock)
            {
                if (slot.m_Instance is null || slot.m_Instance.IsDestroyed)
                {
                    var found = FindObjectOfType<T>();
                    if (found is null)
                    {
                        var go = new GameObject(typeof(T).Name);
                        found = go.AddComponent<T>();
                        DontDestroyOnLoad(go);
                    }

                    slot.m_Instance = found;
                }

                return slot.m_Instance;
            }
        }
    }

    protected override void OnApplicationQuit() => SlotOfHost().m_ShuttingDown = true;

    protected override void OnDestroy()
    {
        var slot = SlotOfHost();
        if (slot.m_Instance == this) slot.m_ShuttingDown = true;
    }

    private static Slot SlotOfHost() => Slots.GetValue(EngineHost.Require(), static _ => new Slot());

    private sealed class Slot
    {
        public bool m_ShuttingDown;
        public T? m_Instance;
    }
}
