using System.Numerics;

namespace Hexpop.Game.Scenes;

// The HUD: the top bar (pause, moves, level, score with the progress bar, target) and the boost
// buttons by the launcher. The shooting set-up's band, progress bar and swap button stay; its plain
// moves and score texts give way to the counters here.
public static partial class GameScene
{
    static readonly float HudY = WorldToCanvas(new Vector2(0, 5.5f)).Y;
    static readonly Vector2 BarAt = new(-10, HudY - 29), BarSize = new(300, 26);
    /// <summary>The score on the bar's upper line, left of the three star icons.</summary>
    static readonly Vector2 ScoreAt = new(BarAt.X - 60, 28);
    static readonly Vector2 GoalAt = new(BarAt.X + BarSize.X / 2 + 210, -38), GoalSize = new(380, 44);

    static void AddHud(SceneObject canvas)
    {
        AdoptShootingHud();
        // A clear blocker: a tap on the bar is a tap on the interface, never an aim.
        var bar = Ui.Block("TopBar", canvas, new Vector2(0, HudY), new Vector2(1080, 140), Color.Clear, blocksPointer: true);
        var hud = Ui.Element("HUD", canvas, Vector2.Zero, new Vector2(10, 10));
        var controller = hud.AddComponent<AnimationManager>();
        Ui.Button("Pause", hud, "button_pause", new Vector2(-478, HudY), new Vector2(100, 100), OpenPause);

        HudValue(bar, "MOVES", "Moves", -350, 64).Owner.AddComponent<SpriteAnimation>().Add(WarningPulse());
        HudValue(bar, "LEVEL", "Level", -205, 48);
        Counted(bar, "Score", ScoreAt, new Vector2(220, 56), 46);
        // The target on the upper line, its goal on the lower one, as wide as the bar's right end
        // leaves room for, so that "Rescue the chicken" reads at the window's default size.
        var targetAt = WorldToCanvas(new Vector2(Layout.TargetCounterPosition.X, Layout.TargetCounterPosition.Y));
        var icon = Ui.Image("TargetIcon", bar, "target_star", new Vector2(targetAt.X - 10, 20), new Vector2(64, 64));
        icon.AddComponent<TargetIcon>().targets = new List<Sprite> { Assets.Sprite("target_star"), Assets.Sprite("chicken"), Assets.Sprite("animal") };
        Counted(bar, "Target", new Vector2(targetAt.X + 105, 18), new Vector2(170, 64), 50);
        Counted(bar, "TargetDescription", GoalAt, GoalSize, 32);

        BoostButton(hud, "BoostFiveBalls", "icon_five_moves", "5BallsBoost", new Vector2(-455, -320), controller.FiveBallsBoost);
        BoostButton(hud, "BoostColorBall", "icon_color_ball", "ColorBallBoost", new Vector2(455, -300), controller.ColorBallBoost);
        BoostButton(hud, "BoostFireBall", "icon_fire_ball", "FireBallBoost", new Vector2(455, -455), controller.FireBallBoost);
        // The keys reach the boosts (and the pause button) on request, from aiming (Boosts: B, the gamepad's Y).
        var keys = hud.AddComponent<FocusScreen>();
        keys.OnRequest = true;
        keys.Allowed = () => GamePlay.Instance.InThisRun() && GamePlay.GameStatus == GameState.Playing;
        keys.Default = () => hud.Transform.Find("BoostFiveBalls")?.Owner.GetComponent<UIButton>();
    }

    /// <summary>Drops the shooting HUD's moves and score texts and fits its progress bar between the counters.</summary>
    static void AdoptShootingHud()
    {
        var runtime = Runtime.Current!;
        var hud = runtime.Scene.FindPath(ShootingHud.CanvasName);
        if (hud == null) return;
        foreach (var name in new[] { "Moves", "Score" })
            if (hud.Transform.Find(name) is { } old) runtime.DestroyImmediate(old.Owner);
        foreach (var name in new[] { "ProgressBack", "ProgressBar" })
            if (hud.Transform.Find(name) is { } part) Place(part.Owner, BarAt, BarSize);
        for (int i = 1; i <= 3; i++)
        {
            var at = new Vector2(BarAt.X + BarSize.X / 2 - (4 - i) * 40 + 10, HudY + 28);
            foreach (var name in new[] { "StarEmpty" + i, "StarIcon" + i })
                if (hud.Transform.Find(name) is { } star) Place(star.Owner, at, new Vector2(38, 38));
        }
    }

    static void Place(SceneObject element, Vector2 at, Vector2 size)
    {
        element.Transform.LocalPosition = new Vector3(at, 0);
        if (element.GetComponent<UIRect>() is { } rect) rect.Size = size;
        foreach (var mark in element.Transform.Children)
            if (mark.Owner.GetComponent<UIRect>() is { } r) r.Size = new Vector2(r.Size.X, size.Y + 10);
        // The bar places the first two star marks by their scores; the third sits at the bar's end.
        if (element.Transform.Find("Star3") is { } third) third.LocalPosition = third.LocalPosition with { X = size.X / 2 };
    }

    static UIText HudValue(SceneObject bar, string caption, string counter, float x, float fontSize)
    {
        Ui.Text(counter + "Caption", bar, caption, new Vector2(x, 42), new Vector2(160, 36), 28, UiColors.Gold);
        return Counted(bar, counter, new Vector2(x, -10), new Vector2(170, 70), fontSize);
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
    internal static void OpenPause()
    {
        if (GamePlay.LevelStatus != GameState.Playing) return;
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
