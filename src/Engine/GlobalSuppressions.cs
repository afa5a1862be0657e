using System.Diagnostics.CodeAnalysis;

// The platform types speak camelCase (see .editorconfig); these are the engine's own members on them.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Animation.Animator.Events")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Input.InputState.CurrentTouch")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Loop.ApplicationState.QuitRequested")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Loop.ApplicationState.HasQuit")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Loop.ScreenState.Version")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Loop.ScreenState.Size")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Objects.EngineObject.IsDestroyed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Objects.EngineObject.IsDestroying")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Objects.GameObject.Components")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Objects.Transform.Version")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Objects.Transform.Children")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Rendering.Renderer.SharedMaterial")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Scenes.AsyncOperation.Task")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Scenes.Scene.RootObjects")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Scenes.SceneSystem.Registry")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Scenes.SceneSystem.LoadedScenes")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.UI.Shadow.CopyCount")]

// The platform's own word outside its camelCase files.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Wavebreak.Engine.Async.CustomYieldInstruction.keepWaiting")]
