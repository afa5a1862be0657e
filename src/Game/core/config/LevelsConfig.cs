using System.Numerics;
using Utils.Common;
using Wavebreak.Engine.Objects;

namespace Client.Base.Configs;

/// <summary>The stage list: the tutorial stage, the stages in play order and what comes after the last.</summary>
public sealed partial class LevelsConfig : ConfigAsset
{
    /// <summary>Which stage a selected index at or past the end of <see cref="Stages"/> loads.</summary>
    [Designer] public OnAllCompletedChoose whenAllLevelsCompletedChoose = OnAllCompletedChoose.RandomFromAll;

    /// <summary>The inclusive index range [x, y] the interval rules use.</summary>
    [Designer] public Int2 interval;

    /// <summary>Authored; nothing reads it.</summary>
    [Designer] public Vector3 levelSpawnPosition;

    [Designer] public StageConfig? TutorialStage;

    [Designer] public List<StageConfig> Stages = [];

    /// <summary>The editor's clamp of the interval into the list.</summary>
    public void OnValidate()
    {
        var last = Stages.Count - 1;
        interval = new Int2(Clamp(interval.x, last), Clamp(interval.y, last));
    }

    private static int Clamp(int value, int last) => value < 0 ? 0 : Math.Min(value, last);
}
