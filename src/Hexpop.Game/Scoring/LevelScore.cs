using System.Numerics;

namespace Hexpop.Game.Scoring;

/// <summary>The stars the level score has earned (the score itself is awarded with its pop-up, <see cref="ScorePopup.Award"/>).</summary>
public static class LevelScore
{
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
