using System.Globalization;

namespace Hexpop.Game;

/// <summary>
/// The calibration of the editor's level: a progress bar while the built-in player's runs go on in a
/// child process (Cancel ends them), then what they found: whether the level can be won and the
/// proposed move limit and star scores, which the player accepts or not.
/// </summary>
public sealed class CalibrationDialog : Component
{
    public UIText? heading, line, result;
    public UIImage? bar;
    public SceneObject? cancel, accept, keep;
    public LevelEditor? editor;

    CalibrationJob? job;
    CalibrationReport? report;
    bool finished;
    int shownDone = -1;

    /// <summary>The calibration under way (or finished); null when none was started.</summary>
    public CalibrationJob? Job => job;

    public void Begin(CalibrationJob started)
    {
        CancelRun();
        job = started;
        report = null;
        finished = false;
        shownDone = -1;
        Owner.SetActive(true);
        Show(heading, "The built-in player is playing your level...");
        Show(result, "");
        Show(line, "");
        SetButtons(running: true);
        if (bar != null) bar.FillAmount = 0;
    }

    /// <summary>Ends the runs (if any still go on) and closes.</summary>
    public void Cancel()
    {
        CancelRun();
        Owner.SetActive(false);
        editor?.Say("Calibration cancelled");
    }

    public void CancelRun()
    {
        job?.Dispose();
        job = null;
    }

    /// <summary>Takes the proposed limit and stars into the level (one step to undo).</summary>
    public void Accept()
    {
        if (report is { Limit: int limit, Stars: var (one, two, three) }) editor?.TakeProposal(limit, one, two, three);
        Close();
    }

    public void Keep()
    {
        Close();
        editor?.Say("Kept your own move limit and stars");
    }

    void Close()
    {
        CancelRun();
        Owner.SetActive(false);
    }

    protected override void Update()
    {
        if (job == null) return;
        job.Poll();
        if (job.Done != shownDone)
        {
            shownDone = job.Done;
            if (bar != null) bar.FillAmount = job.Total > 0 ? (float)job.Done / job.Total : 0;
            Show(line, string.Create(CultureInfo.InvariantCulture, $"{job.Done} of {job.Total} runs. {job.LastLine}"));
        }
        if (job.Finished && report == null && cancel?.ActiveSelf == true) Finish();
        // Escape goes back as the dialog's safe button does: Cancel while the runs go on, Keep mine after.
        if (Input.GetKeyDown(Key.Escape))
        {
            if (finished) Keep();
            else Cancel();
        }
    }

    void Finish()
    {
        finished = true;
        report = job!.Report;
        if (bar != null) bar.FillAmount = 1;
        SetButtons(running: false);
        if (report == null)
        {
            Show(heading, "The calibration failed.");
            Show(result, job.Failure ?? "");
            accept?.SetActive(false);
            return;
        }
        Show(heading, report.WonBeforeFirstShot ? "It cannot be rated." : report.Winnable ? "The built-in player can win it." : "The built-in player could not win it.");
        Show(result, Proposal(report));
        accept?.SetActive(report.Complete);
    }

    /// <summary>The proposal in words, with what the runs did.</summary>
    public static string Proposal(CalibrationReport report)
    {
        var wins = report.Trial.Count(r => r.Won);
        var text = $"It won {wins} of {report.Trial.Count} runs given {CalibrationRules.TrialMoves} moves.";
        if (report.Limit is int limit) text += $" Proposed move limit: {limit}.";
        if (report.PersonAtLimit.Count > 0) text += $" Aiming as a person, it won {report.PersonAtLimit.Count(r => r.Won)} of {report.PersonAtLimit.Count} at that limit.";
        if (report.Stars is var (one, two, three)) text += $" Proposed stars: {one} / {two} / {three}.";
        if (report.Problem != null) text += " " + report.Problem;
        return text;
    }

    void SetButtons(bool running)
    {
        cancel?.SetActive(running);
        accept?.SetActive(!running);
        keep?.SetActive(!running);
    }

    static void Show(UIText? text, string value)
    {
        if (text != null) text.Text = value;
    }

    protected override void OnDestroy() => CancelRun();
}
