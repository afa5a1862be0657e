/*
 * Empty component that serves as a system's second requirement.
 */
using Nivaro.Core;

namespace Wavebreak.Game.Tests.Framework;

internal sealed class CBeta : EntityComponent<CBeta>;
