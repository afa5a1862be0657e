/*
 * Carries one transition's target index, exit time and conditions as data.
 */
namespace Wavebreak.Engine.Animation;

internal sealed record CompiledTransition(int Destination, bool HasExitTime, float ExitTime, bool CanTransitionToSelf, CompiledCondition[] Conditions);
