using System.Numerics;

namespace Hexpop.Game.Scenes;

// The objects that the title scene makes and that live on across scene loads: the sound bank, the
// loading panel and, when ads are on, the ad controller "Add". A start straight into "map" or
// "game" makes them first, so the profile and every sound find them.
public static partial class GameApp
{
    static partial void MakeSurvivors()
    {
        // The developer keys are a launch option; a step script switches them on for itself.
        if (LaunchOptions.Current.Dev) GamePlay.DeveloperKeys = true;
        if (!SoundBase.Instance.InThisRun()) MakeSoundBase();
        if (!LoadingManager.instance.InThisRun()) MakeLoadingPanel();
        if (!MenuKeys.Instance.InThisRun()) MenuKeys.Make();
        if (QuitQuestion.Instance == null) QuitQuestion.Make();
        if (AdController.Allowed && AdController.Instance == null) MakeAdController();
    }

    /// <summary>The editor starts straight from the title or the command line: the same survivors.</summary>
    internal static void MakeEditorSurvivors() => MakeSurvivors();

    static void MakeSoundBase()
    {
        var holder = new SceneObject("SoundBase");
        holder.AddComponent<AudioSource>();
        holder.AddComponent<SoundBase>().LoadClips();
    }

    static void MakeLoadingPanel()
    {
        var canvas = Ui.Canvas("LoadingCanvas", sortOrder: 100);
        var manager = canvas.AddComponent<LoadingManager>();
        var panel = Ui.Image("LoadingPanel", canvas, "bg_menu", Vector2.Zero, Dialogs.FullScreen, blocksPointer: true);
        Ui.Image("Logo", panel, "title_logo_back", new Vector2(0, 200), new Vector2(900, 420));
        Ui.Text("Title", panel, "Hexpop", new Vector2(0, 215), new Vector2(800, 200), 150, UiColors.Title, UiColors.TitleOutline);
        Ui.Text("Loading", panel, "Loading...", new Vector2(0, -420), new Vector2(700, 100), 64);
        Ui.Image("BarBack", panel, "progress_bar_bg", new Vector2(0, -540), new Vector2(760, 80));
        var fill = Ui.Image("Bar", panel, "progress_bar_fill", new Vector2(0, -540), new Vector2(740, 60)).GetComponent<UIImage>()!;
        fill.Fill = FillMethod.Horizontal;
        fill.FillAmount = 0;
        manager.LoadingPanel = panel;
        manager.LoadingImage = fill;
    }

    internal static void MakeAdController()
    {
        var add = new SceneObject("Add");
        add.AddComponent<AdController>().BindDefaultCallbacks();
    }

    /// <summary>The scene's music player, "Music".</summary>
    internal static void MakeMusic()
    {
        var music = new SceneObject("Music");
        music.AddComponent<AudioSource>();
        music.AddComponent<MusicLoop>();
    }
}
