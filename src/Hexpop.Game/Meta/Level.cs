using System.Globalization;

namespace Hexpop.Game.Meta;

/// <summary>
/// A level button of the map: locked until the previous level has a best score, showing its best
/// stars either way. A locked button does nothing when clicked.
/// </summary>
public sealed class Level : Component
{
    public int number;
    public UIText? label;
    public SceneObject? lockimage;

    /// <summary>Level 1 is always open; any other once the level before it has been won.</summary>
    public static bool IsUnlocked(int number) => number == 1 || Store.GetInt(ProfileKeys.Score(number - 1)) > 0;

    protected override void Start()
    {
        if (IsUnlocked(number))
        {
            lockimage?.SetActive(false);
            if (label != null) label.Text = number.ToString(CultureInfo.InvariantCulture);
            if (GetComponent<UIImage>() is { } image) image.Sprite = Assets.Sprite("level_button");
        }
        int stars = Store.GetInt(ProfileKeys.Stars(number));
        for (int i = 1; i <= stars && i <= 3; i++) Ui.SetChildActive(Owner, "Star" + i, true);
    }

    public void StartLevel()
    {
        if (!IsUnlocked(number)) return;
        InitScript.Instance?.OnLevelClicked(number);
    }
}
