namespace Hexpop.Game.Scoring;

/// <summary>A HUD text showing the moves left or the score; it is rewritten only when its value changes.</summary>
public class ShotHud : Component
{
    public enum HudRole { Moves, Score }

    public HudRole Role;
    UIText? text;
    int shown = int.MinValue;

    protected override void Update()
    {
        text ??= GetComponent<UIText>();
        int value = Role == HudRole.Moves ? (int)LevelData.LimitAmount : mainscript.score;
        if (text == null || value == shown) return;
        shown = value;
        text.Text = value.ToString();
    }
}
