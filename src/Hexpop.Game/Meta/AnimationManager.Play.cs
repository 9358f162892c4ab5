namespace Hexpop.Game.Meta;

// The Play button of each dialog.
public partial class AnimationManager
{
    public const int ContinuePrice = 20;
    public const int ContinueMoves = 20;

    public void Play()
    {
        Click();
        switch (DialogName)
        {
            case "MenuPreGameOver": ContinueLevel(); break;
            // A failed level goes straight back to where it was started from; the title's way to
            // the map passes the loading panel.
            case "MenuGameOver": App.LoadScene(PlayerLevelPlay.SceneAfterLevel); break;
            case "PlayMain":
                LoadingManager.instance?.StartLoading();
                App.LoadScene(GameApp.Map);
                break;
            case "MenuPlay": StartChosenLevel(); break;
        }
    }

    /// <summary>Retry on "Level failed": the same level again at once, for a life (a level of the player's own costs none).</summary>
    public void Retry()
    {
        Click();
        if (PlayerLevelPlay.Current is { } own)
        {
            PlayerLevelPlay.Start(own.Name, own.Text, own.ReturnScene);
            return;
        }
        var profile = InitScript.Instance;
        if (profile == null || InitScript.Lifes < 1) return;
        profile.SpendLife(1);
        InitScript.LifeSpentOnStart = true;
        App.LoadScene(GameApp.Game);
    }

    /// <summary>Retry is offered while it can be paid: a life is left, or the level is the player's own.</summary>
    void ShowRetry() => Ui.SetChildActive(Owner, "Image/Retry", PlayerLevelPlay.Current != null || InitScript.Lifes >= 1);

    // Twenty more moves for twenty gems; short of gems, the gem shop opens and nothing is spent.
    void ContinueLevel()
    {
        var profile = InitScript.Instance;
        if (profile == null) return;
        if (InitScript.Gems < ContinuePrice)
        {
            OpenGemsShop();
            return;
        }
        profile.SpendGems(ContinuePrice);
        LevelData.LimitAmount = LevelData.LimitAmount + ContinueMoves;
        GamePlay.GameStatus = GameState.WaitAfterClose;
        Owner.SetActive(false);
    }

    // A level that cannot be read is refused here, before a life is spent on it.
    void StartChosenLevel()
    {
        var profile = InitScript.Instance;
        if (profile == null) return;
        if (InitScript.Lifes < 1)
        {
            OpenLifeShop();
            return;
        }
        int level = Store.GetInt(ProfileKeys.OpenLevel);
        if (LevelAvailability.Problem(level) is { } problem)
        {
            MapMessage.Show("Level {0} cannot be played: {1}", level, problem);
            Owner.SetActive(false);
            return;
        }
        profile.SpendLife(1);
        InitScript.LifeSpentOnStart = true;
        if (SceneObject.Find("Add")?.GetComponent<AdController>() is { } ads) ads.HideB();
        App.LoadScene(GameApp.Game);
    }
}
