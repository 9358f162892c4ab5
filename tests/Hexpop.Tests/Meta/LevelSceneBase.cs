/*
 * Takes a level from a stored profile to a launcher with a fresh ball and gives derived tests
 * short reads of its state, which make sense only after StartLevel.
 */
using Hexpop.Engine;

namespace Hexpop.Tests.Meta;

/// <summary>Level 1 started as from the map, hints closed, running in <c>Playing</c>.</summary>
public abstract class LevelSceneBase : MetaTestBase
{
    protected void StartLevel(int level = 1, int gems = 50, int lives = 4)
    {
        Profile(lives: lives, gems: gems);
        Store.SetInt(ProfileKeys.OpenLevel, level);
        Load(GameApp.Game);
        Host.RunUntil("the pre-level panel", () => Shown("Canvas/PreTutorial"), 600);
        Host.Click("Canvas/PreTutorial/Image/Close");
        Host.Step();
        // The tutorial is not always there, so it is closed only when shown.
        if (Shown("Canvas/TutorialPanel")) Host.Click("Canvas/TutorialPanel/Image/Close");
        Host.RunUntil("a ball ready in the launcher", () => ReadyBall() != null, 300);
    }

    protected static GameState State => GamePlay.LevelStatus!.Value;

    protected static ball? ReadyBall()
    {
        // Each link may be null while the scene builds up, which lets RunUntil poll this from the
        // start.
        var slot = mainscript.Instance?.boxCatapult?.GetComponent<Grid>();
        var b = slot?.Busy.Alive() == true ? slot.Busy!.GetComponent<ball>() : null;
        return b != null && b.newBall ? b : null;
    }

    protected int Plays(string clip) => Rt.Audio.CountPlays(clip);

    protected static float Moves => LevelData.LimitAmount;
}
