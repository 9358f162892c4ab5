namespace Hexpop.Game.Meta;

/// <summary>The title screen: its loading screen shows when the play button is pressed.</summary>
public sealed class MySplash : Component
{
    public SceneObject? LoadingScreen;

    protected override void Start() => LoadingScreen?.SetActive(false);

    public void PlayClick() => LoadingScreen?.SetActive(true);
}
