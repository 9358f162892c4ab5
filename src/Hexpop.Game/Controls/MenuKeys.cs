namespace Hexpop.Game;

/// <summary>
/// The keys and the gamepad between and around the levels, in every scene, through one focus
/// (<see cref="KeyFocus"/>) drawn by one ring (<see cref="FocusRing"/>). In order of who hears them:
/// a full-screen ad takes every key (Back closes it, Confirm once it may be closed); the open dialog
/// on top, else the screen's buttons, take the arrows (the D-pad, the stick), which move the focus,
/// Confirm (Enter, A), which presses it, and Back (Escape, B), one step back; with none of those,
/// Back pauses a level, leads from the map to the title and quits on the title (asking first while
/// the editor holds unsaved work). Pause (P, Start) pauses a level and resumes it; Boosts (B, Y)
/// takes the focus to the level's boost buttons. One for the whole run; it hears the keys before
/// anything else does, and what it used them for no one else sees (<see cref="TookKeys"/>).
/// </summary>
[ExecutionOrder(-200)]
public sealed class MenuKeys : Component
{
    public static MenuKeys? Instance;

    /// <summary>Seconds an arrow is held before the focus moves again, and between the moves after that.</summary>
    public const float RepeatDelay = 0.4f, RepeatEvery = 0.12f;

    readonly KeyFocus focus = new();
    FocusRing? ring;
    Control? heldArrow;
    float heldFor;
    bool keysShown = true;

    /// <summary>The keys of this frame went to an ad, a dialog or a screen's buttons: aiming and the editor's board leave them alone.</summary>
    public static bool TookKeys => Instance.InThisRun() && Instance!.took;
    bool took;

    public KeyFocus Focus => focus;

    /// <summary>The focused button as the ring shows it: null when the ring is hidden (the pointer is in use).</summary>
    public UIButton? ShownFocus => keysShown ? focus.Focused : null;

    public static void Make()
    {
        var keys = new SceneObject("MenuKeys").AddComponent<MenuKeys>();
        keys.ring = FocusRing.Make();
    }

    protected override void Awake()
    {
        if (Instance.InThisRun() && Instance != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        Instance = this;
        Owner.MarkSurvivesSceneLoad();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        took = false;
        FollowPointer();
        if (AdSdk.FullScreen is { } ad)
        {
            took = true;
            AdKeys(ad);
            ring?.Show(null);
            return;
        }
        // Nothing answers while the loading panel fills on the way to the map.
        bool loading = LoadingManager.instance is { isLoading: true };
        EndBoostsOutOfPlay();
        var scope = loading ? null : FocusScope.Now();
        focus.Follow(scope);
        if (!loading) Keys(scope);
        ring?.Show(ShownFocus);
    }

    /// <summary>Back closes the ad as its close button would, at once; Confirm once its close button shows.</summary>
    static void AdKeys(AdOverlay ad)
    {
        if (Bindings.Pressed(Control.Back)) AdSdk.CloseByBackKey();
        else if (Bindings.Pressed(Control.Confirm) && ad.CloseButton != null) AdSdk.ClickClose();
    }

    void Keys(FocusScope? scope)
    {
        var arrow = Arrow();
        bool confirm = Bindings.Pressed(Control.Confirm), back = Bindings.Pressed(Control.Back);
        bool pause = Bindings.Pressed(Control.Pause) && App.SceneName == GameApp.Game;
        bool boosts = Bindings.Pressed(Control.Boosts) && App.SceneName == GameApp.Game;
        if (scope is not { } open)
        {
            NoScope(back, pause, boosts);
            return;
        }
        took = true;
        if (arrow != null || confirm || back || pause || boosts) keysShown = true;
        if (arrow is { } towards) focus.Move(towards);
        else if (open.Dialog is { } dialog) DialogKeys(dialog, confirm, back, pause);
        else if (open.Screen is { OnRequest: true } row) RowKeys(row, confirm, back || boosts, pause);
        else if (confirm) focus.Press();
        else if (back) Leave(pauseOnly: false);
    }

    void DialogKeys(DialogRoot dialog, bool confirm, bool back, bool pause)
    {
        if (confirm) focus.Press();
        else if (back && dialog.BackUnfocuses) focus.Clear();
        else if (back || (pause && dialog.Owner.Name == "MenuPause")) DialogRoot.Press(dialog.BackButton);
    }

    /// <summary>The level's boost buttons: a press hands the keys back to aiming, as Back and Boosts do.</summary>
    void RowKeys(FocusScreen row, bool confirm, bool back, bool pause)
    {
        if (!confirm && !back && !pause) return;
        row.Requested = false;
        if (confirm) focus.Press();
        else if (pause) GameScene.OpenPause();
    }

    /// <summary>A level in play, or the editor's board: Back and Pause pause a level, Boosts takes the focus to the boosts.</summary>
    void NoScope(bool back, bool pause, bool boosts)
    {
        if (boosts && GamePlay.Instance.InThisRun() && GamePlay.GameStatus == GameState.Playing && FocusScreen.Waiting() is { } row)
        {
            row.Requested = true;
            keysShown = true;
            took = true;
        }
        else if (back || pause) Leave(pause);
    }

    /// <summary>Back, or Pause, with nothing open.</summary>
    static void Leave(bool pauseOnly)
    {
        switch (App.SceneName)
        {
            case GameApp.Game: GameScene.OpenPause(); break;
            case GameApp.Map when !pauseOnly: App.LoadScene(GameApp.Menu); break;
            case GameApp.Menu when !pauseOnly: QuitQuestion.Quit(); break;
        }
    }

    /// <summary>The arrow pressed this frame, or the one held long enough to repeat (the stick counts as the D-pad).</summary>
    Control? Arrow()
    {
        var stick = Bindings.StickDirection;
        foreach (var arrow in Arrows)
        {
            bool pressedNow = Bindings.Pressed(arrow) || (stick == arrow && heldArrow != arrow);
            if (!pressedNow) continue;
            heldArrow = arrow;
            heldFor = 0;
            return arrow;
        }
        if (heldArrow is not { } held || !(Bindings.Held(held) || stick == held))
        {
            heldArrow = null;
            return null;
        }
        heldFor += Time.RealFrameTime;
        if (heldFor < RepeatDelay) return null;
        heldFor -= RepeatEvery;
        return held;
    }

    static readonly Control[] Arrows = { Control.FocusUp, Control.FocusDown, Control.FocusLeft, Control.FocusRight };

    /// <summary>
    /// A click hides the ring until a key is used again. (Not a mere move: a window reports the
    /// pointer's place only once it has one, which would read as a move on the first frames.)
    /// </summary>
    void FollowPointer()
    {
        if (Input.PointerDown || Input.SecondaryDown) keysShown = false;
    }

    /// <summary>The boost buttons keep the focus only while the level is in play.</summary>
    static void EndBoostsOutOfPlay()
    {
        if (FocusScreen.Waiting() is { Requested: true } row && !(GamePlay.Instance.InThisRun() && GamePlay.GameStatus == GameState.Playing))
            row.Requested = false;
    }
}
