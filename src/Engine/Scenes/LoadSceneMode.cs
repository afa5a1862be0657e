/*
 * Chooses whether a load first unloads the loaded scenes or adds to them.
 */
namespace Wavebreak.Engine.Scenes;

public enum LoadSceneMode
{
    Single,
    Additive,
}
