using System.Numerics;
using Hexpop.Engine;
using Hexpop.Game;

namespace Hexpop.Tests.Sound;

/// <summary>
/// Where the map's settings button, the Settings dialog's switches and its close button lie in the
/// window (pixels from its top left), read from the real map scene built headless at the window's size.
/// </summary>
public sealed record MapLayout(Vector2 SettingsButton, Vector2 SoundSwitch, Vector2 MusicSwitch, Vector2 CloseSettings)
{
    public static MapLayout Read()
    {
        Store.Use(KeyValueStore.InMemory());
        using var host = new HeadlessHost();
        host.Runtime.Screen.Width = Layout.WindowWidth;
        host.Runtime.Screen.Height = Layout.WindowHeight;
        GameApp.Install(host.Runtime);
        GameApp.Start(host.Runtime, GameApp.Map);
        host.Step();
        Vector2 At(string path) => host.Runtime.UI.RectOf(host.Scene.FindPath(path) ?? throw new InvalidOperationException("no " + path)).Center;
        return new MapLayout(At("Canvas/TopBar/SettingsButton"), At("Canvas/Settings/Image/Sound"),
            At("Canvas/Settings/Image/Music"), At("Canvas/Settings/Image/Close"));
    }
}
