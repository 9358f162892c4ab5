using System.Numerics;

namespace Hexpop.Game.Scoring;

/// <summary>The level score with its floating pop-ups, and the stars the score has earned.</summary>
public static class LevelScore
{
    const float PopupSeconds = 1f;

    /// <summary>
    /// Adds <paramref name="value"/> to the score and shows it floating at <paramref name="position"/>
    /// for a second; points earned where a pop-up is still fresh join that one (see <see cref="ScorePopup"/>)
    /// (<c>mainscript.PopupScore</c>).
    /// </summary>
    public static void Popup(mainscript level, int value, Vector3 position)
    {
        mainscript.score += value;
        if (level.ScorePopupTemplate == null) return;
        var canvas = SceneObject.Find("CanvasScore");
        if (FreshPopupAt(canvas, position) is { } fresh)
        {
            fresh.Add(value);
            return;
        }
        var popup = level.ScorePopupTemplate.Instantiate(position, 0);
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
    public static void UpdateStars(mainscript level)
    {
        int score = mainscript.score;
        int s1 = LevelData.star1, s2 = LevelData.star2, s3 = LevelData.star3;
        ProgressBarScript.Instance?.UpdateDisplay(s3 > 0 ? score / (float)s3 : 1f);
        if (score >= s1 && level.stars <= 0) level.stars = 1;
        if (score >= s2 && level.stars <= 1) level.stars = 2;
        if (score >= s3 && level.stars <= 2) level.stars = 3;
        ShowStar(level, 0, s1);
        ShowStar(level, 1, s2);
        ShowStar(level, 2, s3);
    }

    static void ShowStar(mainscript level, int index, int threshold)
    {
        var icon = index < level.starsObject.Length ? level.starsObject[index] : null;
        if (mainscript.score >= threshold && icon != null && !icon.ActiveSelf) icon.SetActive(true);
    }
}
