using Wavebreak.Engine.Logging;

namespace Client.Base.AppCore;

/// <summary>Runs named start-up steps in order; the first that throws ends the run, logged with its name.</summary>
internal static class StartUpRunner
{
    /// <summary>True when every step ran.</summary>
    public static async Task<bool> Run(IEnumerable<(string Name, Func<Task> Run)> steps)
    {
        var current = "preparing";
        try
        {
            foreach (var (name, run) in steps)
            {
                current = name;
                await run();
            }
            return true;
        }
        catch (Exception e)
        {
            // The loading screen stays up: say which step kept the game from starting.
            Log.Error($"Start-up failed at {current}: {e}");
            return false;
        }
    }
}
