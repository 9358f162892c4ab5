namespace Hexpop.Game.Meta;

/// <summary>
/// The level hint: a caption and a picture for the first levels and a few later ones. A level
/// without a hint gets play going at once and hides the panel.
/// </summary>
public sealed class Tutorial : Component
{
    public UIText? label;
    public UIImage? picture;
    public string[] labels = Array.Empty<string>();
    public Sprite[] pictures = Array.Empty<Sprite>();

    /// <summary>The hint shown for a level, or -1: levels 1-8, then 11, 15, 17, 26 and 41.</summary>
    public static int HintIndex(int level) => level switch
    {
        >= 1 and <= 8 => level - 1,
        11 => 8,
        15 => 9,
        17 => 10,
        26 => 11,
        41 => 12,
        _ => -1,
    };

    protected override void Start()
    {
        int index = HintIndex(mainscript.Instance?.currentLevel ?? 0);
        if (index < 0 || index >= labels.Length)
        {
            GamePlay.GameStatus = GameState.Playing;
            Owner.SetActive(false);
            return;
        }
        if (label != null) label.Text = Texts.Get(labels[index]);
        if (picture != null && index < pictures.Length) picture.Sprite = pictures[index];
    }
}
