namespace Hexpop.Game.Meta;

/// <summary>
/// A level that cannot be loaded sends the player back to the map with a message naming it, and
/// gives back the life that starting it from the map cost.
/// </summary>
public static class LevelRefusal
{
    public static void Show(LevelFileException fault)
    {
        if (PlayerLevelPlay.Current is { } own)
        {
            MapMessage.Show("\"{0}\" cannot be played: {1}", own.Name, fault);
            if (Runtime.Current?.HasScene(own.ReturnScene) == true) App.LoadScene(own.ReturnScene);
            return;
        }
        int level = Store.GetInt(ProfileKeys.OpenLevel, 1);
        MapMessage.Show("Level {0} cannot be played: {1}", level, fault);
        if (InitScript.LifeSpentOnStart)
        {
            InitScript.LifeSpentOnStart = false;
            InitScript.Instance?.AddLife(1);
        }
        if (Runtime.Current?.HasScene(GameApp.Map) == true) App.LoadScene(GameApp.Map);
    }
}
