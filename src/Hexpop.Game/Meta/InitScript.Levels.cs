namespace Hexpop.Game.InitScriptName;

// The level choice on the map.
public partial class InitScript
{
    /// <summary>
    /// A level button was pressed: stores the level, notes its target and opens the level-start
    /// dialog. Ignored while that dialog is open, and for a level whose file cannot be read (the
    /// map says so instead).
    /// </summary>
    public void OnLevelClicked(int number)
    {
        var menuPlay = SceneObject.Find("Canvas")?.Transform.Find("MenuPlay")?.Owner;
        if (menuPlay == null || menuPlay.ActiveSelf) return;
        Store.SetInt(ProfileKeys.OpenLevel, number);
        Store.Save();
        try
        {
            currentTarget = LevelData.GetTarget(number);
        }
        catch (LevelFileException e)
        {
            MapMessage.Show("Level {0} cannot be played: {1}", number, e);
            return;
        }
        menuPlay.SetActive(true);
    }
}
