/*
 * Declares two sealed panel types with empty bodies, adding nothing to GuiController.
 */
#pragma warning disable CS0649
using Client.Base.Configs;
using Client.Base.Gui;
using Client.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Utils.Common.ServiceCore;

public sealed class BotPanel : GuiController { }
public sealed class TopPanel : GuiController { }
