using System.Numerics;

namespace Hexpop.Game.Scoring;

/// <summary>The score bar of the level screen: it fills towards the third star and marks the first two.</summary>
public class ProgressBarScript : Component
{
    public static ProgressBarScript? Instance { get => RunningGame.CurrentOrNull?.ProgressBar; set => RunningGame.Current.ProgressBar = value; }
    public UISlider? slider;
    /// <summary>The slider value that stands for a full bar, as the scene sets it.</summary>
    public float maxWidth;

    protected override void Start()
    {
        Instance = this;
        slider = GetComponent<UISlider>();
        maxWidth = slider?.Value ?? 1f;
        UpdateDisplay(0);
        PlaceMark("Star1", LevelData.star1);
        PlaceMark("Star2", LevelData.star2);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows <paramref name="x"/> of a full bar; the bar never overfills.</summary>
    public void UpdateDisplay(float x)
    {
        if (slider == null) return;
        float value = maxWidth * x;
        slider.Value = value >= maxWidth ? maxWidth : value;
    }

    /// <summary>Declared for the scene; nothing in the game calls it.</summary>
    public void AddValue(float x) => UpdateDisplay((slider?.Value ?? 0) / maxWidth + x);

    /// <summary>True (and the bar emptied) when the bar is full. Declared for the scene; nothing in the game calls it.</summary>
    public bool IsFull()
    {
        if ((slider?.Value ?? 0) < maxWidth) return false;
        UpdateDisplay(0);
        return true;
    }

    /// <summary>Declared for the scene; nothing in the game calls it.</summary>
    public void ResetBar() => UpdateDisplay(0);

    /// <summary>Puts a star mark at its threshold's share of the bar (whole percents).</summary>
    void PlaceMark(string name, int threshold)
    {
        var mark = Transform.Find(name);
        int star3 = LevelData.star3;
        if (mark == null || star3 <= 0) return;
        float w = GetComponent<UIRect>()?.Size.X ?? 0;
        int percent = threshold * 100 / star3;
        mark.LocalPosition = new Vector3(w * percent / 100f - w / 2f, mark.LocalPosition.Y, 0);
    }
}
