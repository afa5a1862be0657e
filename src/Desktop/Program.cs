using Wavebreak.Engine.Raylib;

namespace Wavebreak.Desktop;

public static class Program
{
    public static int Main(string[] args) => DesktopApp.Run(DemoScene.Build);
}
