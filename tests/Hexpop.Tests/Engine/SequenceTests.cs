/*
 * Checks when coroutines resume, by frame, game time, real time, physics step and end of frame,
 * and what disabling or destroying their owner does to them. The tests start iterators on a bare
 * component, step the host by a set number of frames and compare the log lines the iterators left.
 * Unless a test changes FrameTime, a frame lasts 1/60 s.
 */
using System.Collections;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine;

public class SequenceTests : EngineTestBase
{
    sealed class Host_ : Component { }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the log starts empty and the
    /// owner is fresh.
    /// </summary>
    readonly List<string> log = new();
    readonly Host_ owner;

    public SequenceTests() => owner = new SceneObject("owner").AddComponent<Host_>();

    /// <summary>
    /// Logs the frame number on both sides of one wait, which shows the frame it began in and the
    /// frame it ended in.
    /// </summary>
    IEnumerator Steps(Wait wait, string label)
    {
        log.Add(label + ":before@" + Time.FrameCount);
        yield return wait;
        log.Add(label + ":after@" + Time.FrameCount);
    }

    [Fact]
    public void A_sequence_runs_at_once_up_to_its_first_wait()
    {
        Host.Step();
        owner.StartCoroutine(Steps(Wait.NextFrame, "n"));
        Assert.Equal(new[] { "n:before@1" }, log);
        Host.Step();
        Assert.Equal(new[] { "n:before@1", "n:after@2" }, log);
    }

    [Theory]
    [InlineData(0f, 1)]        // even a zero wait lasts until the next frame
    [InlineData(0.00001f, 1)]
    [InlineData(0.04f, 3)]     // 1/60 s frames: 0.04 s more game time takes three frames
    public void Waiting_for_seconds_lasts_at_least_until_the_next_frame(float seconds, int frames)
    {
        Host.Step();
        owner.StartCoroutine(Steps(Wait.Seconds(seconds), "s"));
        // For a one-frame case this steps zero frames. For 0.04 s it runs two, which add up to
        // only 0.033 s, so the line after the wait must still be missing; the third brings 0.05 s.
        Host.Step(frames - 1);
        Assert.Single(log);
        Host.Step();
        Assert.Equal($"s:after@{1 + frames}", log[^1]);
    }

    [Fact]
    public void End_of_frame_waits_resume_in_the_same_frame_and_physics_waits_after_the_next_step()
    {
        var seen = new List<string>();
        IEnumerator EveryEndOfFrame()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                seen.Add("end@" + Time.FrameCount);
            }
        }
        IEnumerator Physics()
        {
            yield return Wait.FixedStep;
            seen.Add("step" + Rt.PhysicsStepCount);
        }
        owner.StartCoroutine(EveryEndOfFrame());
        owner.StartCoroutine(Physics());
        // With 0.02 s frames the first frame already holds a physics step, and its wait resumes
        // before that frame's end-of-frame wait.
        Host.FrameTime = 0.02f;
        Host.Step(2);
        Assert.Equal(new[] { "step1", "end@1", "end@2" }, seen);
    }

    [Fact]
    public void Sequences_keep_running_while_disabled_and_end_with_their_object()
    {
        IEnumerator Forever()
        {
            while (true)
            {
                log.Add("tick");
                yield return Wait.NextFrame;
            }
        }
        owner.StartCoroutine(Forever());
        owner.Enabled = false;
        Host.Step(2);
        // One tick came from StartCoroutine itself and one from each of the two frames.
        Assert.Equal(3, log.Count);
        SceneObject.Destroy(owner.Owner);
        Host.Step(3);
        Assert.Equal(4, log.Count); // the frame of the removal still runs it once
    }

    [Fact]
    public void Nested_sequences_and_delayed_calls()
    {
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return Wait.NextFrame;
        }
        IEnumerator Outer()
        {
            yield return Inner();
            log.Add("outer");
        }
        owner.StartCoroutine(Outer());
        owner.Invoke(() => log.Add("called"), 0.1f);
        // One frame is enough for both: when Inner ends, Outer goes on in the same frame instead
        // of waiting for another.
        Host.Step(1);
        Assert.Equal(new[] { "inner", "outer" }, log);
        // Seven frames in all are about 0.117 s, past the 0.1 s delay.
        Host.Step(6);
        Assert.Equal("called", log[^1]);
    }

    [Fact]
    public void Real_time_waits_run_while_the_game_is_paused()
    {
        Time.TimeScale = 0;
        owner.StartCoroutine(Steps(Wait.RealSeconds(0.05f), "r"));
        owner.StartCoroutine(Steps(Wait.Seconds(0.05f), "g"));
        // At time scale 0 game time stands still, so the "g" wait cannot end however many frames
        // run, while the real-time one does.
        Host.Step(5);
        Assert.Contains(log, l => l.StartsWith("r:after"));
        Assert.DoesNotContain(log, l => l.StartsWith("g:after"));
        Time.TimeScale = 1;
    }
}
