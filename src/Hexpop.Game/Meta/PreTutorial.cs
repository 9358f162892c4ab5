namespace Hexpop.Game.Meta;

/// <summary>
/// The mode hint before play: one picture for the level's mode. Its close button (<see cref="Stop"/>)
/// asks for the state <c>Tutorial</c>, which starts play, and opens the level hint beside it.
/// </summary>
public sealed class PreTutorial : Component
{
    /// <summary>Indexed by mode: tall board, wheel, animals.</summary>
    public Sprite[] pictures = Array.Empty<Sprite>();
    /// <summary>Where the picture is shown.</summary>
    public UIImage? picture;
    /// <summary>The level hint panel, activated once play has begun.</summary>
    public SceneObject? TutorialPanel;

    protected override void Start()
    {
        int mode = (int)LevelData.mode;
        if (picture != null && mode < pictures.Length) picture.Sprite = pictures[mode];
        SoundBase.PlaySwish(0);
    }

    public void Stop()
    {
        SoundBase.PlaySwish(1);
        GamePlay.GameStatus = GameState.Tutorial;
        Owner.SetActive(false);
        TutorialPanel?.SetActive(true);
    }
}
