using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Tests.Sound;

/// <summary>
/// Where the buttons a sound test presses lie in the window (pixels from its top left), read from
/// the real scenes built headless at the window's size: the map's settings button, the Settings
/// dialog's switches and close button, and a level's pause button and the pause dialog's resume.
/// </summary>
public sealed record WindowLayout(Vector2 SettingsButton, Vector2 SoundSwitch, Vector2 MusicSwitch, Vector2 CloseSettings,
    Vector2 PauseButton, Vector2 Resume)
{
    public static WindowLayout Read()
    {
        var map = Points(GameApp.Map, "Canvas/TopBar/SettingsButton", "Canvas/Settings/Image/Sound", "Canvas/Settings/Image/Music", "Canvas/Settings/Image/Close");
        var level = Points(GameApp.Game, "Canvas/HUD/Pause", "Canvas/MenuPause/Image/Resume");
        return new WindowLayout(map[0], map[1], map[2], map[3], level[0], level[1]);
    }

    static Vector2[] Points(string scene, params string[] paths)
    {
        using var host = new HeadlessHost();
        Store.SetInt(ProfileKeys.OpenLevel, 1);
        host.Runtime.Screen.Width = Layout.WindowWidth;
        host.Runtime.Screen.Height = Layout.WindowHeight;
        GameApp.Install(host.Runtime);
        GameApp.Start(host.Runtime, scene);
        host.Step();
        return paths.Select(p => host.Runtime.UI.RectOf(host.Scene.FindPath(p) ?? throw new InvalidOperationException("no " + p)).Center).ToArray();
    }
}
