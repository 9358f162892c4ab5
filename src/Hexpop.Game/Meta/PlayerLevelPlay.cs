namespace Hexpop.Game.Meta;

/// <summary>
/// A level of the player's own playing in the game scene, in place of a shipped one: tried out from
/// the editor or chosen on the map's "My levels" page. It plays exactly as a shipped level does, but
/// costs no life, gives none back, keeps its best result under its own keys (when played from
/// "My levels") and returns to where it was started from.
/// </summary>
public sealed record PlayerLevelPlay(string Name, string Text, string ReturnScene)
{
    /// <summary>The player's level the game scene plays, or null for a shipped one.</summary>
    public static PlayerLevelPlay? Current { get => RunningGame.Current.PlayerLevel; private set => RunningGame.Current.PlayerLevel = value; }

    /// <summary>The scene that a level's end leads to: the map, or where the player's level was started from.</summary>
    public static string SceneAfterLevel => Current?.ReturnScene ?? GameApp.Map;

    /// <summary>Its best stars and score are kept: it was chosen from the player's saved levels.</summary>
    public bool KeepsResult => ReturnScene == GameApp.Map;

    /// <summary>Starts the level <paramref name="text"/> in the game scene (at the end of this frame).</summary>
    public static void Start(string name, string text, string returnScene)
    {
        Current = new PlayerLevelPlay(name, text, returnScene);
        App.LoadScene(GameApp.Game);
    }

    /// <summary>The scene that followed the level has taken note; the next level is a shipped one again.</summary>
    public static PlayerLevelPlay? Finish()
    {
        var ended = Current;
        Current = null;
        return ended;
    }
}
