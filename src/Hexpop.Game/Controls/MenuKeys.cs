namespace Hexpop.Game;

/// <summary>
/// The keys that move between screens, in every scene: Back (Escape, the gamepad's B) closes the
/// dialog on top, pauses a level in play, leads from the map to the title and quits on the title;
/// Pause (P, Start) pauses a level and resumes it; Confirm (Enter) presses the main button of the
/// dialog on top, the title's Play, or on the map the newest open level. One for the whole run.
/// </summary>
public sealed class MenuKeys : Component
{
    public static MenuKeys? Instance;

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
        bool back = Bindings.Pressed(Control.Back), confirm = Bindings.Pressed(Control.Confirm);
        bool pause = Bindings.Pressed(Control.Pause) && App.SceneName == GameApp.Game;
        if (!back && !confirm && !pause) return;
        // Nothing answers while the loading panel fills on the way to the map.
        if (LoadingManager.instance is { isLoading: true }) return;
        if (DialogRoot.Top(Owner.Runtime.Scene) is { } dialog)
        {
            if (confirm) DialogRoot.Press(dialog.MainButton);
            else if (back || dialog.Owner.Name == "MenuPause") DialogRoot.Press(dialog.CloseButton);
            return;
        }
        if (back || pause) Leave(pause);
        else Confirm();
    }

    /// <summary>Back, or Pause, with no dialog open.</summary>
    static void Leave(bool pauseOnly)
    {
        switch (App.SceneName)
        {
            case GameApp.Game: GameScene.OpenPause(); break;
            case GameApp.Map when !pauseOnly: App.LoadScene(GameApp.Menu); break;
            case GameApp.Menu when !pauseOnly: App.Quit(); break;
        }
    }

    void Confirm()
    {
        var scene = Owner.Runtime.Scene;
        if (App.SceneName == GameApp.Menu)
            DialogRoot.Press(scene.FindPath("Canvas/PlayMain/Image/Play")?.GetComponent<UIButton>());
        else if (App.SceneName == GameApp.Map)
        {
            Level? newest = null;
            foreach (var level in scene.FindObjectsOfType<Level>())
                if (Level.IsUnlocked(level.number) && (newest == null || level.number > newest.number)) newest = level;
            newest?.StartLevel();
        }
    }
}
