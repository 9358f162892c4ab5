using System.Numerics;

namespace Hexpop.Game.Scenes;

public static partial class GameScene
{
    /// <summary>
    /// Shooting and scoring: the aim guide, the launcher rabbit, the pots, the pop and splash effects,
    /// the score pop-ups, the fire effect, and the small HUD (moves, score, progress bar, swap button,
    /// praise banner). The scene values of the level controller are set here.
    /// </summary>
    static partial void AddShooting()
    {
        var level = SceneObject.Find("Main Camera")?.GetComponent<mainscript>();
        AddAimGuide();
        AddRabbit();
        AddPots();
        Assets.RegisterTemplate(ball.BubbleExplosionPath, BubbleExplosionTemplate());
        new SceneObject("CanvasScore").AddComponent(new UICanvas { WorldSpace = true, SortOrder = 5 });
        var fire = AddFireEffect();
        var hud = ShootingHud.Build();
        if (level == null) return;
        level.ScorePopupTemplate = PopupScoreTemplate();
        level.FireEffect = fire;
        level.perfect = hud.Perfect;
        level.starsObject = hud.Stars;
    }

    /// <summary>The guide's dots and outline draw above the critters that share their layer, so none can cover them.</summary>
    public const int GuideOrder = 50;

    static void AddAimGuide()
    {
        var guide = new SceneObject("DrawLine");
        guide.Transform.Position = Layout.CatapultPosition;
        // The three-point line is the guide's geometry; the dots are what the player sees.
        guide.AddComponent(new LineRenderer { StartColor = Color.Clear, EndColor = Color.Clear, Width = 0 });
        guide.AddComponent<KeyAim>();
        // The outline of the ball in the cell where the shot will settle.
        var outline = new SceneObject(GuideCheck.OutlineName);
        outline.Transform.SetParent(guide.Transform, false);
        var ring = outline.AddComponent(new SpriteRenderer { Sprite = Assets.Sprite("aim_outline"), SortingLayerName = "Effects", SortingOrder = GuideOrder, Width = Layout.BallRadius * 2.2f, Height = Layout.BallRadius * 2.2f });
        ring.Enabled = false;
        guide.AddComponent(new DrawLine { pointer = AimDotTemplate(), pointers2 = new SceneObject?[15], Outline = ring });
        var remain = new SceneObject("RemainLine");
        remain.Transform.Position = Layout.RemainLinePosition;
        remain.AddComponent(new LineRenderer { StartColor = Color.Clear, EndColor = Color.Clear, Width = 0 });
        remain.AddComponent<RemainLine>();
    }

    static Template AimDotTemplate() => new("aimDot", o =>
    {
        o.AddComponent(new SpriteRenderer { Sprite = Assets.Sprite("aim_dot"), SortingLayerName = "Effects", SortingOrder = GuideOrder, Width = Layout.AimDotSize, Height = Layout.AimDotSize });
        o.AddComponent<LinePoint>();
    });

    static void AddRabbit()
    {
        var rabbit = new SceneObject("Rabbit");
        rabbit.Transform.Position = Layout.RabbitPosition;
        rabbit.AddComponent(new SpriteRenderer { Sprite = Assets.Sprite("rabbit_idle"), SortingLayerName = "Balls", SortingOrder = -1 });
        var animation = rabbit.AddComponent<SpriteAnimation>();
        animation.Add(new AnimationClip(RabbitAnim.IdleClip, 1f, loop: true, frames: new[] { Assets.Sprite("rabbit_idle") }));
        animation.Add(new AnimationClip(RabbitAnim.ShotClip, 0.35f, frames: new[] { Assets.Sprite("rabbit_move") }));
        // The end of the shot animation calls the character's idle.
        rabbit.AddComponent<RabbitAnim>().Idle();
    }

    /// <summary>Five pots side by side from wall to wall, each a solid box with its value on a label.</summary>
    static void AddPots()
    {
        var splash = SplashTemplate();
        for (int i = 0; i < Layout.PotX.Length; i++)
        {
            var pot = new SceneObject("Pot" + (i + 1)) { Layer = Layers.Pots };
            pot.Transform.Position = new Vector3(Layout.PotX[i], Layout.PotY, 0);
            pot.AddComponent(new SpriteRenderer { Sprite = Assets.Sprite("pot"), Width = Layout.PotSize.X, Height = Layout.PotSize.Y, SortingLayerName = "Balls", SortingOrder = 5 });
            pot.AddComponent(new BoxCollider { Size = Layout.PotSize, Friction = 0 });
            var label = new SceneObject("Label", pot);
            label.Transform.LocalPosition = Layout.PotLabelOffset;
            var text = label.AddComponent(new TextLabel { Size = 0.32f, Color = Color.White, Outline = Color.FromHex("#5a3311"), SortingLayerName = "Effects" });
            pot.AddComponent(new Pot { score = Layout.PotValues[i], label = text, splashPrefab = splash });
        }
    }

    // The particles' pictures are taken when the level is set up, not at the first splash or pop of a shot.
    static Template SplashTemplate()
    {
        var splash = Assets.Sprite("particle_splash");
        return new("splash", o => o.AddComponent(new ParticleBurst
        {
            Sprite = splash, Count = 10, SpeedMin = 1.5f, SpeedMax = 3.5f, Spread = 70,
            LifeMin = 0.3f, LifeMax = 0.6f, Gravity = -9f, SortingLayerName = "Effects",
        }));
    }

    /// <summary>The burst of a popped ball; it removes itself when its particles are gone.</summary>
    static Template BubbleExplosionTemplate()
    {
        var shard = Assets.Sprite("particle_pop");
        return new("BubbleExplosion", o =>
        {
            o.AddComponent(new ParticleBurst
            {
                Sprite = shard, Count = 10, SpeedMin = 1.5f, SpeedMax = 3f, LifeMin = 0.3f, LifeMax = 0.55f,
                SizeMin = 0.12f, SizeMax = 0.26f, Gravity = -2f, SortingLayerName = "Effects",
            });
            o.AddComponent<PopEffect.BurstLifetime>();
        });
    }

    static Template PopupScoreTemplate() => new("popupScore", o =>
    {
        o.AddComponent<ScorePopup>();
        var text = new SceneObject("Text", o);
        text.AddComponent(new TextLabel { Size = 0.42f, Color = Color.White, Outline = Color.FromHex("#2a2a6a"), SortingLayerName = "UI layer" });
        text.AddComponent<ScorePopup.FloatUp>();
    });

    static SceneObject AddFireEffect()
    {
        var fire = new SceneObject("FireEffect");
        fire.Transform.Position = Layout.CatapultPosition + new Vector3(0, 0.1f, 0);
        fire.AddComponent(new SpriteRenderer { Sprite = Assets.Sprite("fire_effect"), SortingLayerName = "Balls", SortingOrder = -2, Width = 1.3f, Height = 1.3f });
        fire.SetActive(false);
        return fire;
    }
}
