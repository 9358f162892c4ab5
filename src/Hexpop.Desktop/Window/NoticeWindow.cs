using System.Numerics;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>
/// A window that only says why the game cannot start (another game holds the profile, or it cannot be locked): the player
/// who started the game from a menu sees no standard error. It stays until it is closed (the close
/// button, Escape, Enter or a signal); with --screenshot it writes its picture after the frames.
/// </summary>
internal static class NoticeWindow
{
    static readonly Engine.Color Background = Engine.Color.FromHex("#1b2233");
    static readonly Engine.Color TitleColour = Engine.Color.FromHex("#ffd25a");
    static readonly Engine.Color TextColour = Engine.Color.FromHex("#f2f4f8");
    static readonly Engine.Color HintColour = Engine.Color.FromHex("#9aa6bd");

    /// <summary>Shows <paramref name="message"/> under <paramref name="title"/> until closed; returns <paramref name="exitCode"/> (1 when a screenshot cannot be written).</summary>
    public static int Show(string title, string message, Game.Scenes.LaunchOptions options, int exitCode)
    {
        using var text = TextPainter.Load();
        using var textures = new TextureCache();
        var replay = new OpReplay(text, textures);
        var list = new DrawList();
        Raylib.SetTargetFPS(30);
        for (int frame = 1; !Raylib.WindowShouldClose() && !StopSignals.Requested; frame++)
        {
            if (ClosingKeyPressed()) break;
            Raylib.BeginDrawing();
            list.Clear();
            list.Begin(1);
            Record(list, text, title, message);
            // The text's colours are premultiplied, as everywhere in the window.
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            replay.Draw(list.Ops, default, whole: true);
            Raylib.EndBlendMode();
            if (options.ScreenshotPath != null && frame == options.Frames)
            {
                bool written = ScreenCapture.Save(options.ScreenshotPath);
                Raylib.EndDrawing();
                if (written) return exitCode;
                Console.Error.WriteLine($"hexpop: cannot write the screenshot {options.ScreenshotPath}");
                return 1;
            }
            Raylib.EndDrawing();
        }
        return exitCode;
    }

    /// <summary>Escape or Enter since the last frame, from raylib's queue of presses: a quick tap, let go before the frame, counts too.</summary>
    static bool ClosingKeyPressed()
    {
        bool pressed = false;
        for (int code = Raylib.GetKeyPressed(); code > 0; code = Raylib.GetKeyPressed())
            pressed |= code is (int)KeyboardKey.Escape or (int)KeyboardKey.Enter or (int)KeyboardKey.KpEnter;
        return pressed;
    }

    static void Record(DrawList list, TextPainter text, string title, string message)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        float px = Math.Max(14f, width / 27f);
        var box = new Vector2(width * 0.84f, 0);
        Raylib.ClearBackground(ScreenColors.Premultiplied(Background));
        text.Draw(list, title, new Vector2(width / 2f, height * 0.3f), box, px * 1.5f, TextAlign.Center, TitleColour, default);
        text.Draw(list, message, new Vector2(width / 2f, height * 0.52f), box, px, TextAlign.Center, TextColour, default);
        text.Draw(list, "Press Escape to close.", new Vector2(width / 2f, height * 0.82f), box, px * 0.9f, TextAlign.Center, HintColour, default);
    }
}
