namespace Hexpop.Game.InitScriptName;

/// <summary>
/// The player profile: lives, gems, boosts and the exit moment, loaded from the store when the
/// component is created and written back when the app goes to the background and when the
/// component is disabled (its scene unloads, the app quits). The economy, boost and level-choice
/// operations live in the partial files beside this one.
/// </summary>
public partial class InitScript : Component
{
    // One copy for the whole game, shared by every profile component; each new one re-reads them.
    static ProfileValues Shared => RunningGame.Current.Profile;
    public static InitScript? Instance { get => RunningGame.CurrentOrNull?.ProfileHolder; set => RunningGame.Current.ProfileHolder = value; }
    public static int Lifes { get => Shared.Lifes; set => Shared.Lifes = value; }
    public static int CapOfLife { get => Shared.CapOfLife; set => Shared.CapOfLife = value; }
    public static int Gems { get => Shared.Gems; set => Shared.Gems = value; }
    public static float RestLifeTimer { get => Shared.RestLifeTimer; set => Shared.RestLifeTimer = value; }
    public static string DateOfExit { get => Shared.DateOfExit; set => Shared.DateOfExit = value; }
    public static int waitedPurchaseGems { get => Shared.WaitedPurchaseGems; set => Shared.WaitedPurchaseGems = value; }
    /// <summary>A life was spent on the map to start the level now loading; a level that cannot load gives it back.</summary>
    public static bool LifeSpentOnStart { get => Shared.LifeSpentOnStart; set => Shared.LifeSpentOnStart = value; }

    public int FiveBallsBoost;
    public int ColorBallBoost;
    public int FireBallBoost;
    /// <summary>The target of the level chosen on the map; the HUD's target description follows it there.</summary>
    public Target currentTarget;

    protected override void Awake()
    {
        Instance = this;
        if (App.SceneName == GameApp.Map)
        {
            LifeSpentOnStart = false;
            var menuPlay = SceneObject.Find("Canvas/MenuPlay");
            if (menuPlay.Alive() && menuPlay!.ActiveSelf) menuPlay.SetActive(false);
        }
        RestLifeTimer = Store.GetFloat(ProfileKeys.RestLifeTimer);
        DateOfExit = Store.GetString(ProfileKeys.DateOfExit);
        Gems = Store.GetInt(ProfileKeys.Gems);
        Lifes = Store.GetInt(ProfileKeys.Lifes);
        if (Store.GetInt(ProfileKeys.Lauched) == 0) FirstLaunch();
        SoundSwitch.ApplyStoredVolumes();
        ReloadBoosts();
    }

    static void FirstLaunch()
    {
        Lifes = CapOfLife;
        Gems = 50;
        Store.SetInt(ProfileKeys.Gems, Gems);
        Store.SetInt(ProfileKeys.Lifes, Lifes);
        Store.SetInt(ProfileKeys.Lauched, 1);
        Store.SetInt(ProfileKeys.Music, 1);
        Store.SetInt(ProfileKeys.Sound, 1);
        Store.Save();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        if (RestLifeTimer > 0) Store.SetFloat(ProfileKeys.RestLifeTimer, RestLifeTimer);
        Store.SetInt(ProfileKeys.Lifes, Lifes);
        Store.SetString(ProfileKeys.DateOfExit, ExitDate.Now());
        Store.SetInt(ProfileKeys.Gems, Gems);
        Store.Save();
    }

    protected override void OnDisable()
    {
        Store.SetFloat(ProfileKeys.RestLifeTimer, RestLifeTimer);
        Store.SetInt(ProfileKeys.Lifes, Lifes);
        // The level scene keeps the exit moment of the map: its whole time is credited later.
        if (App.SceneName != GameApp.Game) Store.SetString(ProfileKeys.DateOfExit, ExitDate.Now());
        Store.SetInt(ProfileKeys.Gems, Gems);
        Store.Save();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
