using Hexpop.Desktop.Audio;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>
/// Plays a replay in an open window: each recorded frame as long as it was recorded (times the
/// speed), its picture drawn as the game's is, its sounds heard. Space (a gamepad's Start) pauses
/// and goes on, Right (the D-pad's) skips ten seconds ahead, Escape (B) leaves, as do Enter (A) and a
/// click once the replay has ended, and the window's close button. The keys are read from raylib's own queue, so none of them is left
/// for the game the window goes back to.
/// </summary>
internal sealed class ReplayViewer(ReplayPlayback playback, Renderer renderer, SoundOutput sound, float speed)
{
    const float SkipSeconds = 10;
    /// <summary>Frames run at most between two pictures (a machine that falls behind drops time, not pictures).</summary>
    const int MostFramesPerPicture = 8;
    const string Ended = "Replay ended: Escape leaves";

    readonly FramePacer pacer = new();

    /// <summary>Plays to the end and waits there until the viewer leaves; true when the window's close button (or a stop signal) ended it.</summary>
    public bool Run()
    {
        var runtime = playback.Runtime;
        runtime.MakeCurrent();
        var caption = ReplayCaption.Show(Caption(paused: false));
        double owed = 0;
        bool paused = false, showAgain = true;
        var viewport = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // One drawing step for the whole replay: the viewport it draws into is read each picture.
        Action draw = () => renderer.Record(runtime, viewport);
        pacer.Tick();
        while (true)
        {
            if (StopSignals.Requested || Raylib.WindowShouldClose()) return true;
            var (escape, space, right, enter) = Keys();
            if (escape || (playback.Done && (enter || Raylib.IsMouseButtonPressed(MouseButton.Left)))) return false;
            viewport = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            float length = Math.Min(pacer.Tick(), 0.1f);
            if (space)
            {
                paused = !paused;
                caption.Text = Caption(paused);
            }
            if (!paused) owed += length * speed;
            if (right) owed += SkipSeconds;
            bool skipping = owed > 1;
            int ran = 0;
            while (!playback.Done && (ran < MostFramesPerPicture || skipping) && owed >= playback.NextSeconds)
            {
                owed -= playback.NextSeconds;
                // Only the last frame before the picture is drawn; a skip runs its frames undrawn.
                playback.Step(seconds => runtime.RunFrame(seconds, owed < playback.NextSeconds || ran + 1 >= MostFramesPerPicture && !skipping ? draw : null));
                ran++;
                if (skipping && owed <= 1) skipping = false;
            }
            if (ran == 0) owed = Math.Min(owed, 0.1);
            if (playback.Done && caption.Text != Texts.Get(Ended)) caption.Text = Texts.Get(Ended);
            // Past its end the level goes on without input, so its dialog opens and counts the score.
            if (playback.Done && ran == 0 && !paused) playback.Coast(length, draw);
            // No frame ran (paused): the picture is taken as it stands; running one the recording
            // has not would play the level otherwise.
            else if (ran == 0)
            {
                runtime.MakeCurrent();
                draw();
            }
            sound.Update(runtime.Audio);
            if (renderer.Compose(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) || showAgain)
            {
                renderer.Show(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), showAgain);
                showAgain = false;
            }
            else Raylib.PollInputEvents();
            pacer.Wait(60);
        }
    }

    /// <summary>
    /// The presses since the last picture, from raylib's queue (which this empties), and the first
    /// gamepad's as the binding table has them: B leaves, Start pauses, the D-pad's right skips, A is Enter.
    /// </summary>
    static (bool Escape, bool Space, bool Right, bool Enter) Keys()
    {
        bool pad = Raylib.IsGamepadAvailable(0);
        bool escape = pad && Raylib.IsGamepadButtonPressed(0, GamepadButton.RightFaceRight);
        bool space = pad && Raylib.IsGamepadButtonPressed(0, GamepadButton.MiddleRight);
        bool right = pad && Raylib.IsGamepadButtonPressed(0, GamepadButton.LeftFaceRight);
        bool enter = pad && Raylib.IsGamepadButtonPressed(0, GamepadButton.RightFaceDown);
        for (int code = Raylib.GetKeyPressed(); code > 0; code = Raylib.GetKeyPressed())
        {
            switch ((KeyboardKey)code)
            {
                case KeyboardKey.Escape: escape = true; break;
                case KeyboardKey.Space: space = true; break;
                case KeyboardKey.Right: right = true; break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: enter = true; break;
            }
        }
        return (escape, space, right, enter);
    }

    string Caption(bool paused) => paused ? Texts.Get("Paused: Space goes on") : ReplayOf(playback.Header);

    /// <summary>"Replay of level 12" and the like, in the running game's language: a whole sentence for each kind, as a language words it.</summary>
    public static string ReplayOf(ReplayHeader header) =>
        header.IsRun ? Texts.Get("Replay of the run")
        : header.Name == null ? Texts.Format("Replay of level {0}", header.Level)
        : Texts.Format("Replay of your level '{0}'", header.Name);
}
