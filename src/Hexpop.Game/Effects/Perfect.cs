using System.Numerics;

namespace Hexpop.Game.Effects;

/// <summary>The praise banner after a very large pop: a random picture, shown for 2 s.</summary>
public class Perfect : Component
{
    const float ShowSeconds = 2f;
    public List<Sprite> images = new();

    protected override void OnEnable()
    {
        var image = GetComponent<UIImage>();
        if (images.Count > 0 && image != null)
        {
            var sprite = images[Rand.Range(0, images.Count)];
            image.Sprite = sprite;
            var rect = GetComponent<UIRect>();
            if (rect != null) rect.Size = new Vector2(sprite.Width, sprite.Height);
        }
        CancelInvoke();
        Invoke(Hide, ShowSeconds);
    }

    void Hide() => Owner.SetActive(false);
}
