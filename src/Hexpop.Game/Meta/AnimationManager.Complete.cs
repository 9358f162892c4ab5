using System.Collections;
using System.Globalization;

namespace Hexpop.Game.Meta;

// The level-won presentation and the star pictures of the dialogs.
public partial class AnimationManager
{
    const int ScoreStep = 500;

    /// <summary>Shows Star1 to Star <paramref name="stars"/> under "Image" and hides the others.</summary>
    void ShowStars(int stars)
    {
        for (int i = 1; i <= 3; i++) Ui.SetChildActive(Owner, "Image/Star" + i, i <= stars);
    }

    IEnumerator ShowCompletedStars(int stars)
    {
        for (int i = 1; i <= stars && i <= 3; i++)
        {
            Ui.SetChildActive(Owner, "Image/Star" + i, true);
            yield return Wait.RealSeconds(0.5f);
            SoundBase.Play(SoundBase.Instance?.hit);
        }
    }

    // One step of 500 a frame while it does not pass the score, then the exact score.
    IEnumerator CountScore(int score)
    {
        for (int shown = 0; shown <= score; shown += ScoreStep)
        {
            SetScoreText(shown);
            yield return Wait.NextFrame;
        }
        SetScoreText(score);
    }

    void SetScoreText(int value)
    {
        var text = Owner.Transform.Find("Image/Scores")?.Owner.GetComponent<UIText>();
        if (text != null) text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
