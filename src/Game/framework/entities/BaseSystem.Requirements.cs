/*
 * Checks that the systems named by the class's attributes, inherited ones included, are enabled,
 * and logs an error for each that is not; it only reports, and the system keeps running.
 */
using System.Reflection;
using Wavebreak.Engine.Logging;

namespace Nivaro.Core;

public abstract partial class BaseSystem
{
    private void CheckRequiredSystems()
    {
        var required = GetType().GetCustomAttributes<RequireAnotherSystemsAttribute>(true).SelectMany(a => a.RequiredSystems).Distinct().ToList();
        if (required.Count == 0) return;
        var container = SystemsContainer.Instance;
        foreach (var type in required)
        {
            // Without a container every required system counts as missing.
            if (container is null || !container.CheckIfSystemEnabled(type))
                Log.Error($"Missing required system! EntitySystem = {GetType().FullName}; requiredSystem = {type.FullName}");
        }
    }
}
