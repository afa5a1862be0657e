namespace Client.Base.Configs;

public sealed partial class LevelsConfig
{
    public enum OnAllCompletedChoose
    {
        /// <summary>A uniform random stage of the whole list.</summary>
        RandomFromAll = 0,

        /// <summary>The index modulo the number of stages.</summary>
        LoopAll = 1,

        /// <summary>A uniform random stage of the interval.</summary>
        RandomFromInterval = 2,

        /// <summary>Round the interval again, from its start.</summary>
        LoopInterval = 3,
    }
}
