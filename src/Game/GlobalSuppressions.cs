using System.Diagnostics.CodeAnalysis;

// Names the game's data and templates bind to as they stand: designer-set fields, fields read from the
// design data, and the framework's m_ fields. Everything else follows .editorconfig.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Utils.Common.Int2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Client.Base.AudioClipParameters")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:TabButton")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:TabPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Client.Base.Configs.LevelsConfig.whenAllLevelsCompletedChoose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Client.Base.Configs.LevelsConfig.interval")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Client.Base.Configs.LevelsConfig.levelSpawnPosition")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Client.Base.Configs.CoreConfig.__1SummonConfig")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Client.Base.Configs.CoreConfig.__10summonConfig")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:StageData.teamSpawnPoints")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:SpriteRendererData.rendererData")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:UpDownMovement.floatAmplitude")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:UpDownMovement.floatSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Client.Gui.Canvases.StaticCanvas.fadeCanvasGroup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Client.Gui.GuiController.forceNoAutoSorting")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Client.UI.UICanvasGroupBase.m_HideAlpha")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Client.UI.UICanvasGroupBase.m_CanvasGroup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Utils.Common.Modules.UI.CustomOutline.m_size")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:SafeAreaFitter.platforms")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:SafeAreaFitter.fitHorizontaly")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:SafeAreaFitter.fitVerticaly")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:LobbyScreen.launchRoundButton")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:TypeWriter.textComponent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:TypeWriter.typingSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Nivaro.Utilities.Singleton`1.m_Lock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Nivaro.Utilities.Singleton`1.Slot")]

// The platform's word for an asset's name.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Client.Base.Configs.ConfigAsset.name")]
