using System.Numerics;

namespace Hexpop.Game;

/// <summary>The level score with its floating pop-ups, the combo and its effects, and the stars.</summary>
public partial class mainscript
{
    const int ComboSounds = 6, FireCombo = 6;
    const float PopupSeconds = 1f;

    public static int Score
    {
        get => score;
        set => score = value;
    }

    /// <summary>The length of the run of popping shots; setting it plays the combo sound, spawns or removes spiders and doubles the pots from 6 on.</summary>
    public int ComboCount
    {
        get => _ComboCount;
        set
        {
            _ComboCount = value;
            if (value >= 1)
            {
                GameSfx.Play(GameSfx.Combo(Math.Min(Math.Max(value - 1, 0), ComboSounds - 1)));
                SpawnComboBug(lastBall, value);
                if (value < FireCombo) return;
                GameSfx.Play(GameSfx.Combo(ComboSounds - 1));
                FireEffect?.SetActive(true);
                doubleScore = 2;
                return;
            }
            RemoveComboBugs();
            FireEffect?.SetActive(false);
            doubleScore = 1;
        }
    }

    /// <summary>A spider for a combo step, placed where the last shot came to rest (the critters add it).</summary>
    partial void SpawnComboBug(Vector3 at, int value);

    /// <summary>A broken combo sends spiders away (the critters remove them).</summary>
    partial void RemoveComboBugs();

    /// <summary>
    /// Adds <paramref name="value"/> to the score and shows it floating at <paramref name="position"/>
    /// for a second; points earned where a pop-up is still fresh join that one (see <see cref="ScorePopup"/>).
    /// </summary>
    public void PopupScore(int value, Vector3 position)
    {
        score += value;
        if (popupScore == null) return;
        var canvas = SceneObject.Find("CanvasScore");
        if (FreshPopupAt(canvas, position) is { } fresh)
        {
            fresh.Add(value);
            return;
        }
        var popup = popupScore.Instantiate(position, 0);
        var shown = popup.GetComponent<ScorePopup>() ?? popup.AddComponent<ScorePopup>();
        shown.Begin(value, position);
        if (canvas != null) popup.Transform.SetParent(canvas.Transform, true);
        popup.Transform.LocalScale = Vector3.One;
        SceneObject.Destroy(popup, PopupSeconds);
    }

    static ScorePopup? FreshPopupAt(SceneObject? canvas, Vector3 position)
    {
        if (canvas == null) return null;
        var children = canvas.Transform.Children;
        // The newest first: it is the one a stream of points keeps joining.
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].Owner.GetComponent<ScorePopup>() is { } popup && popup.Takes(position)) return popup;
        return null;
    }

    /// <summary>The fill of the progress bar and the stars earned; a star once earned stays.</summary>
    void UpdateStars()
    {
        int s1 = LevelData.star1, s2 = LevelData.star2, s3 = LevelData.star3;
        ProgressBarScript.Instance?.UpdateDisplay(s3 > 0 ? score / (float)s3 : 1f);
        if (score >= s1 && stars <= 0) stars = 1;
        if (score >= s2 && stars <= 1) stars = 2;
        if (score >= s3 && stars <= 2) stars = 3;
        ShowStar(0, s1);
        ShowStar(1, s2);
        ShowStar(2, s3);
    }

    void ShowStar(int index, int threshold)
    {
        var icon = index < starsObject.Length ? starsObject[index] : null;
        if (score >= threshold && icon != null && !icon.ActiveSelf) icon.SetActive(true);
    }
}
