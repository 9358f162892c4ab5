namespace Hexpop.Game;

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
            case "MenuGameOver" or "PlayMain":
                LoadingManager.instance?.StartLoading();
                App.LoadScene(GameApp.Map);
                break;
            case "MenuPlay": StartChosenLevel(); break;
        }
    }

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
        LevelData.LimitAmount = LevelData.limitAmount + ContinueMoves;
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
            MapMessage.Show($"Level {level} cannot be played: {problem}");
            Owner.SetActive(false);
            return;
        }
        profile.SpendLife(1);
        InitScript.LifeSpentOnStart = true;
        if (SceneObject.Find("Add")?.GetComponent<AdController>() is { } ads) ads.HideB();
        App.LoadScene(GameApp.Game);
    }
}
