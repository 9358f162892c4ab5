namespace Hexpop.Game.Meta;

/// <summary>Shows the picture of the level's target: one sprite per mode (top stars, the chicken, an animal).</summary>
public sealed class TargetIcon : Component
{
    public List<Sprite> targets = new();

    protected override void Start()
    {
        int mode = (int)LevelData.mode;
        if (mode < targets.Count && GetComponent<UIImage>() is { } image) image.Sprite = targets[mode];
    }
}
