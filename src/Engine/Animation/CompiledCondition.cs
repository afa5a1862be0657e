/*
 * Carries one transition test with its parameter resolved to an index into
 * CompiledController.Parameters and the parameter's type beside it.
 */
namespace Wavebreak.Engine.Animation;

internal readonly record struct CompiledCondition(int Parameter, AnimatorControllerParameterType Type, AnimatorConditionMode Mode, float Threshold);
