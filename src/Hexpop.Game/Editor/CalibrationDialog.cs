using System.Globalization;

namespace Hexpop.Game.Editor;

/// <summary>
/// The calibration of the editor's level: a progress bar while the built-in player's runs go on in a
/// child process (Cancel ends them), then what they found: whether the level can be won and the
/// proposed move limit and star scores, which the player accepts or not.
/// </summary>
public sealed class CalibrationDialog : Component
{
    public UIText? Heading, Line, Result;
    public UIImage? Bar;
    public SceneObject? CancelButton, AcceptButton, KeepButton;
    public LevelEditor? Editor;

    CalibrationJob? job;
    CalibrationReport? report;
    int shownDone = -1;

    /// <summary>The calibration under way (or finished); null when none was started.</summary>
    public CalibrationJob? Job => job;

    public void Begin(CalibrationJob started)
    {
        CancelRun();
        job = started;
        report = null;
        shownDone = -1;
        Owner.SetActive(true);
        Show(Heading, Texts.Get("The built-in player is playing your level..."));
        Show(Result, "");
        Show(Line, "");
        SetButtons(running: true);
        if (Bar != null) Bar.FillAmount = 0;
    }

    /// <summary>Ends the runs (if any still go on) and closes.</summary>
    public void Cancel()
    {
        CancelRun();
        Owner.SetActive(false);
        Editor?.Say(Texts.Get("Calibration cancelled"));
    }

    public void CancelRun()
    {
        job?.Dispose();
        job = null;
    }

    /// <summary>Takes the proposed limit and stars into the level (one step to undo).</summary>
    public void Accept()
    {
        if (report is { Limit: int limit, Stars: var (one, two, three) }) Editor?.TakeProposal(limit, one, two, three);
        Close();
    }

    public void Keep()
    {
        Close();
        Editor?.Say(Texts.Get("Kept your own move limit and stars"));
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
            if (Bar != null) Bar.FillAmount = job.Total > 0 ? (float)job.Done / job.Total : 0;
            Show(Line, string.Create(CultureInfo.InvariantCulture, $"{job.Done} of {job.Total} runs. {job.LastLine}"));
        }
        if (job.Finished && report == null && CancelButton?.ActiveSelf == true) Finish();
    }

    void Finish()
    {
        report = job!.Report;
        if (Bar != null) Bar.FillAmount = 1;
        SetButtons(running: false);
        if (report == null)
        {
            Show(Heading, Texts.Get("The calibration failed."));
            Show(Result, job.Failure ?? "");
            AcceptButton?.SetActive(false);
            return;
        }
        Show(Heading, Texts.Get(report.WonBeforeFirstShot ? "It cannot be rated." : report.Winnable ? "The built-in player can win it." : "The built-in player could not win it."));
        Show(Result, Proposal(report));
        AcceptButton?.SetActive(report.Complete);
    }

    /// <summary>The proposal in words, with what the runs did.</summary>
    public static string Proposal(CalibrationReport report)
    {
        var wins = report.Trial.Count(r => r.Won);
        var text = Texts.Format("It won {0} of {1} runs given {2} moves.", wins, report.Trial.Count, CalibrationRules.TrialMoves);
        if (report.Limit is int limit) text += " " + Texts.Format("Proposed move limit: {0}.", limit);
        if (report.PersonAtLimit.Count > 0) text += " " + Texts.Format("Aiming as a person, it won {0} of {1} at that limit.", report.PersonAtLimit.Count(r => r.Won), report.PersonAtLimit.Count);
        if (report.Stars is var (one, two, three)) text += " " + Texts.Format("Proposed stars: {0} / {1} / {2}.", one, two, three);
        if (report.Problem != null) text += " " + report.Problem;
        return text;
    }

    void SetButtons(bool running)
    {
        CancelButton?.SetActive(running);
        AcceptButton?.SetActive(!running);
        KeepButton?.SetActive(!running);
    }

    static void Show(UIText? text, string value)
    {
        if (text != null) text.Text = value;
    }

    protected override void OnDestroy() => CancelRun();
}
