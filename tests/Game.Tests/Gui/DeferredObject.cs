/*
 * Adds nothing to BaseGameObject; gives tests a component to attach.
 */
namespace Wavebreak.Game.Tests.Gui;

public sealed class DeferredObject : BaseGameObject;
