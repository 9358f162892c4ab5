namespace Hexpop.Game.Controls;

/// <summary>
/// The keys and the gamepad between and around the levels, in every scene, through one focus
/// (<see cref="KeyFocus"/>) drawn by one ring (<see cref="FocusRing"/>). In order of who hears them:
/// a full-screen ad takes every key (Back closes it, Confirm once it may be closed); the open dialog
/// on top, else the screen's buttons, take the arrows (the D-pad, the stick), which move the focus,
/// Confirm (Enter, A), which presses it, and Back (Escape, B), one step back; with none of those,
/// Back pauses a level, leads from the map (and from the gallery, once its enlarged picture is
/// closed) to the title and quits on the title (asking first while
/// the editor holds unsaved work). Pause (P, Start) pauses a level and resumes it; Boosts (B, Y)
/// takes the focus to the level's boost buttons, Panel (F6, Start, Y) the editor's focus from its
/// board to its buttons. One for the whole run; it hears the keys before anything else does, and
/// what it used them for no one else sees (<see cref="TookKeys"/>).
/// </summary>
[ExecutionOrder(-200)]
public sealed class MenuKeys : Component
{
    public static MenuKeys? Instance { get => RunningGame.CurrentOrNull?.MenuKeys; set => RunningGame.Current.MenuKeys = value; }

    readonly KeyFocus focus = new();
    readonly ArrowRepeat arrows = new();
    FocusRing? ring;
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
        EndRequestsNotAllowed();
        // The Controls page waits for a key, or took one this frame: no other use of it.
        if (RunningGame.Current.Keys is { } map && (map.Capturing || map.TakenOnFrame == Time.FrameCount))
        {
            took = true;
            ring?.Show(ShownFocus);
            return;
        }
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
        var arrow = arrows.Next();
        bool confirm = Bindings.Pressed(Control.Confirm), back = Bindings.Pressed(Control.Back);
        bool pause = Bindings.Pressed(Control.Pause) && App.SceneName == GameApp.Game;
        var waiting = FocusScreen.Waiting();
        bool request = waiting != null && Bindings.Pressed(waiting.RequestedBy);
        if (scope is not { } open)
        {
            NoScope(back, pause, request ? waiting : null);
            return;
        }
        took = true;
        if (arrow != null || confirm || back || pause || request) keysShown = true;
        if (arrow is { } towards) focus.Move(towards);
        else if (open.Dialog is { } dialog) DialogKeys(dialog, confirm, back, pause);
        else if (open.Screen is { OnRequest: true } row) RowKeys(row, confirm, back || request, pause);
        else if (confirm) focus.Press();
        else if (back) Leave(pauseOnly: false);
    }

    void DialogKeys(DialogRoot dialog, bool confirm, bool back, bool pause)
    {
        if (confirm) focus.Press();
        else if (back && dialog.BackUnfocuses) focus.Clear();
        else if (back || (pause && dialog.Owner.Name == "MenuPause")) DialogRoot.Press(dialog.BackButton);
    }

    /// <summary>
    /// Buttons taken on request: Back and the control that asked give the keys back (to aiming, to
    /// the editor's board); a press too, unless the buttons keep the focus (the editor's).
    /// </summary>
    void RowKeys(FocusScreen row, bool confirm, bool back, bool pause)
    {
        if (!confirm && !back && !pause) return;
        if (!confirm || !row.PressKeepsFocus) row.Requested = false;
        if (confirm) focus.Press();
        else if (pause) GameScene.OpenPause();
    }

    /// <summary>A level in play, or the editor's board: Back and Pause pause a level; the request control takes the focus to the buttons that wait for it.</summary>
    void NoScope(bool back, bool pause, FocusScreen? requested)
    {
        if (requested is { MayHaveFocus: true })
        {
            requested.Requested = true;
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
            case GameApp.Gallery when !pauseOnly: if (!GalleryZoom.HideShown()) App.LoadScene(GameApp.Menu); break;
            case GameApp.Menu when !pauseOnly: QuitQuestion.Quit(); break;
        }
    }

    /// <summary>
    /// A click hides the ring until a key is used again. (Not a mere move: a window reports the
    /// pointer's place only once it has one, which would read as a move on the first frames.)
    /// </summary>
    void FollowPointer()
    {
        if (Input.PointerDown || Input.SecondaryDown) keysShown = false;
    }

    /// <summary>Buttons taken on request keep the focus only while they may (the boosts: while the level is in play).</summary>
    static void EndRequestsNotAllowed()
    {
        if (FocusScreen.Waiting() is { Requested: true } row && !row.MayHaveFocus) row.Requested = false;
    }
}
