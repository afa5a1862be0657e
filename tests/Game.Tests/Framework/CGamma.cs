/*
 * Empty component that serves as the one a system excludes.
 */
using Nivaro.Core;

namespace Wavebreak.Game.Tests.Framework;

internal sealed class CGamma : EntityComponent<CGamma>;
