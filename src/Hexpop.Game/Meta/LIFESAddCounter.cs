namespace Hexpop.Game.Meta;

/// <summary>
/// The life-refill timer and its label: credits the time that passed while the game was closed or
/// in the background, counts down to the next life while its scene runs, and shows the countdown
/// ("14:59") or "FULL".
/// </summary>
public sealed class LIFESAddCounter : Component
{
    public UIText? text;
    /// <summary>Seconds to refill one life.</summary>
    public float TotalTimeForRestLife = 900f;
    public bool startTimer;

    int shownSeconds = -1;

    protected override void Start() => text = GetComponent<UIText>();

    protected override void OnEnable() => startTimer = false;

    protected override void OnDisable() => InitScript.DateOfExit = ExitDate.Now();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) InitScript.DateOfExit = ExitDate.Now();
        else startTimer = false;
    }

    protected override void Update()
    {
        if (!startTimer && InitScript.Lifes < InitScript.CapOfLife && CheckPassedTime()) startTimer = true;
        if (startTimer) TimeCount(Time.FrameTime);
        if (text != null && Owner.ActiveInHierarchy) ShowLabel(text);
    }

    void ShowLabel(UIText label)
    {
        if (InitScript.Lifes >= InitScript.CapOfLife)
        {
            if (shownSeconds != int.MaxValue) label.Text = Texts.Get("FULL");
            shownSeconds = int.MaxValue;
            return;
        }
        int minutes = (int)MathF.Floor(InitScript.RestLifeTimer / 60f);
        int seconds = (int)MathF.Floor(InitScript.RestLifeTimer - minutes * 60f);
        int whole = minutes * 60 + seconds;
        if (whole == shownSeconds) return;
        shownSeconds = whole;
        label.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}");
    }

    /// <summary>
    /// Credits the time since the stored exit moment. Returns false when that time refilled every
    /// life (the timer stops), true when lives are still missing. No exit moment credits nothing.
    /// </summary>
    public bool CheckPassedTime()
    {
        var exit = ExitDate.Parse(InitScript.DateOfExit);
        if (exit == null)
        {
            InitScript.DateOfExit = ExitDate.Now();
            exit = ExitDate.Parse(InitScript.DateOfExit);
        }
        float elapsed = exit == null ? 0 : ExitDate.SecondsSince(exit.Value);
        if (elapsed > TotalTimeForRestLife * (InitScript.CapOfLife - InitScript.Lifes))
        {
            InitScript.Instance?.RestoreLifes();
            InitScript.RestLifeTimer = 0;
            return false;
        }
        TimeCount(elapsed);
        return true;
    }

    /// <summary>Runs the countdown by <paramref name="tick"/> seconds; at most one life per call.</summary>
    public void TimeCount(float tick)
    {
        if (InitScript.RestLifeTimer <= 0) InitScript.RestLifeTimer = TotalTimeForRestLife;
        InitScript.RestLifeTimer -= tick;
        if (InitScript.RestLifeTimer <= 1 && InitScript.Lifes < InitScript.CapOfLife)
        {
            InitScript.Instance?.AddLife(1);
            InitScript.RestLifeTimer = TotalTimeForRestLife;
        }
    }
}
