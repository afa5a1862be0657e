/*
 * Component with a Value that shows whether state outlives pooling.
 */
using Nivaro.Core;

namespace Wavebreak.Game.Tests.Framework;

internal class CAlpha : EntityComponent<CAlpha>
{
    public int Value;
}
