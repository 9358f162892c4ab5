using System.Numerics;

namespace Hexpop.Game;

// The HUD: the top bar (pause, moves, score, level, target) and the boost buttons by the launcher.
public static partial class GameScene
{
    static readonly float HudY = WorldToCanvas(new Vector2(0, 5.5f)).Y;

    static void AddHud(SceneObject canvas)
    {
        var bar = Ui.Image("TopBar", canvas, "hud_bar", new Vector2(0, HudY), new Vector2(1080, 140), blocksPointer: true);
        var hud = Ui.Element("HUD", canvas, Vector2.Zero, new Vector2(10, 10));
        var controller = hud.AddComponent<AnimationManager>();
        var pause = Ui.Button("Pause", hud, "button_pause", new Vector2(-470, HudY), new Vector2(110, 110), OpenPause);
        pause.GetComponent<UIImage>()!.RaycastTarget = true;

        HudValue(bar, "MOVES", "Moves", -320, 64).Owner.AddComponent<SpriteAnimation>().Add(WarningPulse());
        HudValue(bar, "SCORE", "Score", -120, 56);
        HudValue(bar, "LEVEL", "Level", 55, 56);
        var targetAt = WorldToCanvas(new Vector2(Layout.TargetCounterPosition.X, Layout.TargetCounterPosition.Y));
        var icon = Ui.Image("TargetIcon", bar, "target_star", new Vector2(targetAt.X - 145, 0), new Vector2(86, 86));
        icon.AddComponent<TargetIcon>().targets = new List<Sprite> { Assets.Sprite("target_star"), Assets.Sprite("chicken"), Assets.Sprite("animal") };
        Counted(bar, "Target", new Vector2(targetAt.X + 20, 14), new Vector2(220, 70), 58);
        Counted(bar, "TargetDescription", new Vector2(targetAt.X - 20, -40), new Vector2(330, 40), 30);

        BoostButton(hud, "BoostFiveBalls", "icon_five_moves", "5BallsBoost", new Vector2(-450, -330), controller.FiveBallsBoost);
        BoostButton(hud, "BoostColorBall", "icon_color_ball", "ColorBallBoost", new Vector2(-450, -490), controller.ColorBallBoost);
        BoostButton(hud, "BoostFireBall", "icon_fire_ball", "FireBallBoost", new Vector2(450, -410), controller.FireBallBoost);
    }

    static UIText HudValue(SceneObject bar, string caption, string counter, float x, float fontSize)
    {
        Ui.Text(counter + "Caption", bar, caption, new Vector2(x, 38), new Vector2(180, 40), 30, Palette.Gold);
        return Counted(bar, counter, new Vector2(x, -14), new Vector2(190, 70), fontSize);
    }

    static UIText Counted(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        var text = Ui.Text(name, parent, "", position, size, fontSize);
        text.Owner.AddComponent<Counter>();
        return text;
    }

    /// <summary>A round boost button with its picture and a stock badge (a counter, "+" when empty).</summary>
    static void BoostButton(SceneObject hud, string name, string icon, string stock, Vector2 position, Action press)
    {
        var button = Ui.Button(name, hud, "button_round", position, new Vector2(140, 140), press);
        Ui.Image("Icon", button, icon, Vector2.Zero, new Vector2(100, 100));
        var badge = Ui.Image("Badge", button, "button_orange", new Vector2(50, -50), new Vector2(64, 64));
        Counted(badge, stock, new Vector2(0, 2), new Vector2(64, 56), 40);
    }

    // Only a level in play can be paused; the dialog then stops the level's time.
    static void OpenPause()
    {
        if (GamePlay.Instance?.gameStatus != GameState.Playing) return;
        SoundBase.Play(SoundBase.Instance?.click);
        Ui.CanvasChild("MenuPause")?.SetActive(true);
    }

    /// <summary>The low-moves pulse of the moves counter: a swell and back over 0.8 s.</summary>
    static AnimationClip WarningPulse() => new(Counter.WarningAnimation, 0.8f, loop: false, pose: (obj, t) =>
    {
        float s = 1 + 0.25f * MathF.Sin(MathF.PI * Math.Clamp(t / 0.8f, 0, 1));
        obj.Transform.LocalScale = new Vector3(s, s, 1);
    });
}
