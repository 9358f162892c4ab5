namespace Hexpop.Game.Meta;

/// <summary>
/// The controller of one dialog under "Canvas". Its operations are bound to the dialog's buttons;
/// which dialog it serves is told by the name of its object ("MenuPlay", "MenuComplete", ...).
/// Opening a dialog refreshes it from the store and plays its opening animation, whose end calls
/// <see cref="OnFinished"/>. Shops, boosts and the sound switches live in the partial files beside it.
/// </summary>
public partial class AnimationManager : Component
{
    /// <summary>The controller that registered most recently (at its dialog's first opening).</summary>
    public static AnimationManager? instance { get => RunningGame.CurrentOrNull?.Animations; set => RunningGame.Current.Animations = value; }

    SpriteAnimation? opening;

    string DialogName => Owner.Name;

    protected override void Awake()
    {
        instance = this;
        opening = GetComponent<SpriteAnimation>();
        if (opening != null) opening.Finished += _ => OnFinished();
    }

    protected override void OnEnable()
    {
        switch (DialogName)
        {
            case "MenuPlay": ShowStars(Store.GetInt(ProfileKeys.Stars(Store.GetInt(ProfileKeys.OpenLevel)))); break;
            case "Settings":
                ShowSwitchMarkers();
                ShowStoreLinks();
                break;
            case "MenuPause":
                ShowSwitchMarkers();
                PauseLevel();
                break;
            case "MenuComplete": ShowStars(0); SetScoreText(0); break;
            case "MenuGameOver": ShowRetry(); break;
        }
        if (opening != null && opening.Has(DialogOpening.ClipName)) opening.Play(DialogOpening.ClipName);
        else OnFinished();
    }

    /// <summary>The end of the opening animation.</summary>
    public void OnFinished()
    {
        if (DialogName == "MenuComplete")
        {
            adboth();
            StartCoroutine(ShowCompletedStars(mainscript.Instance?.stars ?? 0));
            StartCoroutine(CountScore(mainscript.score));
        }
        else if (DialogName == "MenuPlay")
        {
            var target = TryTarget(Store.GetInt(ProfileKeys.OpenLevel));
            if (target != null && InitScript.Instance != null) InitScript.Instance.currentTarget = target.Value;
        }
    }

    public void CloseMenu()
    {
        Click();
        Close();
    }

    /// <summary>Closes the dialog without a click of its own: for presses that clicked already.</summary>
    void Close()
    {
        if (DialogName == "MenuPreGameOver") ShowGameOver();
        if (DialogName is "MenuComplete" or "MenuGameOver")
        {
            adboth();
            App.LoadScene(PlayerLevelPlay.SceneAfterLevel);
        }
        if (DialogName == "MenuPause") Time.TimeScale = 1;
        if (App.SceneName == GameApp.Game && GamePlay.LevelStatus == GameState.Pause)
            GamePlay.GameStatus = GameState.WaitAfterClose;
        SoundBase.PlaySwish(1);
        Owner.SetActive(false);
    }

    /// <summary>Ends a hint: play starts.</summary>
    public void PlayTutorial()
    {
        GamePlay.GameStatus = GameState.Playing;
    }

    /// <summary>The player gives up the level: the game-over dialog replaces this one.</summary>
    public void ShowGameOver()
    {
        adboth();
        SoundBase.Play(SoundBase.Instance?.gameOver);
        Ui.CanvasChild("MenuGameOver")?.SetActive(true);
        Owner.SetActive(false);
    }

    /// <summary>Shows the given dialog when hidden and hides it when shown.</summary>
    public void ShowSettings(SceneObject menuSettings)
    {
        Click();
        menuSettings.SetActive(!menuSettings.ActiveSelf);
    }

    public void RateUs() => OpenStorePage(GameLinks.RateUs);

    public void MoreGame() => OpenStorePage(GameLinks.MoreGames);

    // A page the game has none of opens nothing (its button is hidden, too).
    static void OpenStorePage(string link)
    {
        if (link.Length > 0) App.OpenLink(link);
    }

    /// <summary>
    /// "Quit level" leaves a level straight for where it was started from (the map, or the editor);
    /// elsewhere (the map's settings) it leads to the title screen.
    /// </summary>
    public void Quit()
    {
        Time.TimeScale = 1;
        App.LoadScene(App.SceneName == GameApp.Game ? PlayerLevelPlay.SceneAfterLevel : GameApp.Menu);
    }

    /// <summary>The interstitial check of a level end; the ad controller decides whether one shows.</summary>
    public static void adboth()
    {
        if (SceneObject.Find("Add")?.GetComponent<AdController>() is { } ads) ads.ShowInterstitialAd();
    }

    static void Click() => SoundBase.Play(SoundBase.Instance?.click);

    // The pause dialog really stops the level: falls, glides and timers wait while it is open.
    static void PauseLevel()
    {
        if (App.SceneName != GameApp.Game || GamePlay.Instance == null) return;
        GamePlay.GameStatus = GameState.Pause;
        Time.TimeScale = 0;
    }

    static Target? TryTarget(int level)
    {
        try { return LevelData.GetTarget(level); }
        catch (LevelFileException) { return null; }
    }

    // Declared for the scenes; nothing in the game calls them.
    /// <summary>The video's reward: 50 gems, stored at once; the dialog closes.</summary>
    public void AddedCoins()
    {
        AdController.CreditReward(VideoReward);
        CloseMenu();
    }

    public void Info() { }

    // One press, one click.
    public void Next() => CloseMenu();

    public void PlaySoundButton() => Click();
}
