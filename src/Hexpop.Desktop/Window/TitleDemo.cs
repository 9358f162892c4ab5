using Hexpop.Desktop.Audio;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Hexpop.Game;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>
/// The title's demo: the built-in player, aiming as a person would, plays the wheel level live on a
/// fixed seed in a game of its own (a throw-away profile, no ads), captioned as a demo, one level
/// after another on the next seed. Any key, button, click or pointer move ends it at once and the
/// title is back as it was; the input that ended it does nothing more.
/// </summary>
internal sealed class TitleDemo(Renderer renderer, SoundOutput sound)
{
    public const int Level = 11;
    const int FirstSeed = 7;
    const string Caption = "Demo: press any key to play";

    static readonly MouseButton[] Buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };
    readonly FramePacer pacer = new();

    /// <summary>Plays until any input; true when the window's close button (or a stop signal) ended it.</summary>
    public bool Run()
    {
        var pointer = Raylib.GetMousePosition();
        for (int seed = FirstSeed; ; seed++)
        {
            using var run = LevelRun.Start(new LevelRunOptions { Level = Level, Seed = seed, Player = new BotPlayer(BotSkill.Person, seed), NoAds = true });
            var runtime = run.Runtime;
            ReplayCaption.Show(Caption);
            pacer.Tick();
            while (!run.Ended)
            {
                if (StopSignals.Requested || Raylib.WindowShouldClose()) return true;
                if (AnyInput(ref pointer)) return false;
                var viewport = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                runtime.Screen.Width = viewport.Width;
                runtime.Screen.Height = viewport.Height;
                run.Advance();
                renderer.Record(runtime, viewport);
                sound.Update(runtime.Audio);
                if (renderer.Compose(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight())) renderer.Show(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
                else Raylib.PollInputEvents();
                pacer.Wait(60);
            }
        }
    }

    /// <summary>A key (from raylib's queue, which this empties), a mouse button, the wheel, a pointer move or a gamepad button.</summary>
    static bool AnyInput(ref System.Numerics.Vector2 pointer)
    {
        bool any = false;
        for (int code = Raylib.GetKeyPressed(); code > 0; code = Raylib.GetKeyPressed()) any = true;
        while (Raylib.GetCharPressed() > 0) any = true;
        var now = Raylib.GetMousePosition();
        any |= now != pointer || Raylib.GetMouseWheelMove() != 0;
        pointer = now;
        foreach (var button in Buttons)
            any |= Raylib.IsMouseButtonDown(button);
        if (Raylib.IsGamepadAvailable(0))
            any |= Raylib.GetGamepadButtonPressed() != 0 || MathF.Abs(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX)) >= Bindings.StickPush
                || MathF.Abs(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY)) >= Bindings.StickPush;
        return any;
    }
}
