namespace Hexpop.Game.InitScriptName;

/// <summary>
/// The profile's values that every profile component of one game shares (<see cref="RunningGame.Profile"/>):
/// each new <see cref="InitScript"/> re-reads them from the store. <see cref="InitScript"/>'s static
/// names read and write them for the game running on the calling thread.
/// </summary>
public sealed class ProfileValues
{
    public int Lifes;
    public int CapOfLife = 5;
    public int Gems;
    public float RestLifeTimer;
    public string DateOfExit = "";
    public int WaitedPurchaseGems;
    /// <summary>A life was spent on the map to start the level now loading; a level that cannot load gives it back.</summary>
    public bool LifeSpentOnStart;
}
