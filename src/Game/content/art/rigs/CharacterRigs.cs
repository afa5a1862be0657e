using System.Collections.Concurrent;
using Wavebreak.Engine.Animation;

namespace Wavebreak.Game.Content.Art.Rigs;

/// <summary>
/// The characters' rigs by visual name ("visuals/knight"): body, headgear and weapon in the character's
/// colours, and the animations every character plays.
/// </summary>
public static class CharacterRigs
{
    // Shared by every running game, and games run side by side in tests.
    private static readonly ConcurrentDictionary<string, SkeletonData> Built = new(StringComparer.Ordinal);

    /// <summary>Every rig's visual name.</summary>
    public static IEnumerable<string> Names
    {
        get
        {
            foreach (var look in CharacterLooks.Characters) yield return "visuals/" + look.Id;
        }
    }

    /// <summary>The shared rig of a visual name, built on first use; null for a name with no character.</summary>
    public static SkeletonData? Find(string visualName)
    {
        if (Built.TryGetValue(visualName, out var rig)) return rig;
        var id = visualName.StartsWith("visuals/", StringComparison.Ordinal) ? visualName["visuals/".Length..] : visualName;
        if (CharacterLooks.Find(id) is not { } look) return null;
        // Two first uses at once may both build; every caller gets the one that was kept.
        return Built.GetOrAdd(visualName, Build(look));
    }

    /// <summary>A fresh rig for a look, not shared.</summary>
    public static SkeletonData Build(CharacterLook look)
    {
        var plan = BodyPlan.For(look.Build);
        var b = new RigBuilder(look, plan.Scale);
        switch (look.Build)
        {
            case CharacterBuild.Slime: RigCreatures.Slime(b); break;
            case CharacterBuild.Bat: RigCreatures.Bat(b); break;
            default: RigBody.Humanoid(b, plan); break;
        }
        RigAnimations.Add(b, plan);
        return b.Data;
    }
}
