using Hexpop.Engine;

namespace Hexpop.Game.Board;

/// <summary>Shows a ball's colour: its picture from the sprite list and its tag.</summary>
public partial class ColorBallScript : Component
{
    /// <summary>The position of the placeholder cat in <see cref="sprites"/>.</summary>
    public const int CatIndex = 11;

    /// <summary>Pictures indexed by colour number (index 11 is the placeholder cat).</summary>
    public List<Sprite?> sprites = new();
    public BallColor mainColor;

    /// <summary>Colours the ball: every picture named "ball_" + the colour's name becomes its look, and the colour's name its tag.</summary>
    public void SetColor(BallColor color)
    {
        mainColor = color;
        var name = LookName(color);
        var picture = GetComponent<SpriteRenderer>();
        foreach (var sprite in sprites)
            if (sprite != null && sprite.Name == name && picture != null) picture.Sprite = sprite;
        if (picture != null && picture.Sprite?.Name == name && ColourSymbols.On && ColourSymbols.Wears(color))
            picture.Sprite = Assets.Sprite(ColourSymbols.LookName(color));
        Tag = Tags.Of(color);
    }

    /// <summary>Stores the number as the colour and shows the picture at that position of the list; the tag stays.</summary>
    public void SetColor(int index)
    {
        mainColor = (BallColor)index;
        var picture = GetComponent<SpriteRenderer>();
        if (picture != null && index >= 0 && index < sprites.Count) picture.Sprite = sprites[index];
    }

    /// <summary>The name of a colour's look: "ball_" and the colour's name.</summary>
    public static string LookName(BallColor color) => color switch
    {
        BallColor.blue => "ball_blue",
        BallColor.green => "ball_green",
        BallColor.red => "ball_red",
        BallColor.violet => "ball_violet",
        BallColor.yellow => "ball_yellow",
        BallColor.random => "ball_random",
        BallColor.chicken => "ball_chicken",
        _ => "ball_" + color,
    };

    /// <summary>Has no visible effect. Declared for the scene; does nothing.</summary>
    public void SetSettings(BallColor color) { }
}
