/*
 * Gathers the figures of the benchmark areas into one sequence for Program to print. The overload
 * without an area is an iterator, so each area starts measuring only after the figures of the one
 * before it have been consumed.
 */
namespace Wavebreak.Bench;

/// <summary>Every quick figure, one line each; a few seconds in all.</summary>
public static class QuickFigures
{
    /// <summary>
    /// Names match exactly, case included; an unlisted one throws at the call itself, before
    /// anything is enumerated.
    /// </summary>
    public static IEnumerable<(string Name, double Value, string Unit)> All(string area) => area switch
    {
        "battle" => Battle.BattleFigures.Measure(),
        "stage" => Battle.StageRun.Measure(),
        "facade" => Physics.FacadeFigures.Measure(),
        "world" => World.WorldFigures.Measure(),
        _ => throw new ArgumentException("No figures for " + area),
    };

    public static IEnumerable<(string Name, double Value, string Unit)> All()
    {
        foreach (var f in Core.FrameLoopFigures.Measure()) yield return f;
        foreach (var f in Physics.PhysicsFigures.Measure()) yield return f;
        foreach (var f in Physics.FacadeFigures.Measure()) yield return f;
        foreach (var f in UI.UIFigures.Measure()) yield return f;
        foreach (var f in Rendering.RenderingFigures.Measure()) yield return f;
        foreach (var f in Boot.BootFigures.Measure()) yield return f;
        foreach (var f in World.WorldFigures.Measure()) yield return f;
        foreach (var f in Battle.BattleFigures.Measure()) yield return f;
    }
}
