using System.Globalization;

namespace Hexpop.Game.Meta;

/// <summary>
/// A text of the level screen or the map that shows a live value, chosen by the name of its object
/// ("Moves", "Score", "Level", "Target", "Lifes", "Gems", the boost stocks, "TargetDescription").
/// The text is formatted only when its value changes. The moves counter also raises the low-moves
/// warning: red text, a pulse and one alert per pulse while 5 moves or fewer are left in play.
/// </summary>
public sealed class Counter : Component
{
    public const string WarningAnimation = "warning";

    public UIText? label;
    SpriteAnimation? warning;
    string kind = "";
    long shownValue = long.MinValue;

    protected override void Start()
    {
        label = GetComponent<UIText>();
        warning = GetComponent<SpriteAnimation>();
        kind = Owner.Name;
    }

    protected override void Update()
    {
        if (label == null) return;
        switch (kind)
        {
            case "Moves": ShowMoves(label); break;
            case "Scores" or "Score": ShowNumber(label, mainscript.score); break;
            case "Level" when PlayerLevelPlay.Current != null: ShowPlayerLevel(label); break;
            case "Level": ShowNumber(label, Store.GetInt(ProfileKeys.OpenLevel)); break;
            case "Target": ShowTarget(label); break;
            case "Lifes": ShowNumber(label, InitScript.Instance?.GetLife() ?? InitScript.Lifes); break;
            case "Gems": ShowNumber(label, InitScript.Gems); break;
            case "5BallsBoost": ShowStock(label, BoostType.FiveBallsBoost); break;
            case "ColorBallBoost": ShowStock(label, BoostType.ColorBallBoost); break;
            case "FireBallBoost": ShowStock(label, BoostType.FireBallBoost); break;
            case "TargetDescription": ShowDescription(label); break;
        }
    }

    /// <summary>A level of the player's own has no number: a star stands for it.</summary>
    public const string PlayerLevelMark = "★";

    static void ShowPlayerLevel(UIText text)
    {
        if (text.Text != PlayerLevelMark) text.Text = PlayerLevelMark;
    }

    /// <summary>"+" for an empty (or overdrawn) stock, else the count.</summary>
    public static string GetPlus(int boostCount) =>
        boostCount <= 0 ? "+" : boostCount.ToString(CultureInfo.InvariantCulture);

    /// <summary>What the level asks for: the map's chosen level there, the running level's mode elsewhere.</summary>
    public static string GetTarget()
    {
        int kind = App.SceneName == GameApp.Map
            ? (int)(InitScript.Instance?.currentTarget ?? Target.Top)
            : (int)LevelData.mode;
        return kind switch
        {
            0 => Texts.Get("Clear the top"),
            1 => Texts.Get("Rescue the chicken"),
            2 => Texts.Get("Free the animals"),
            _ => "",
        };
    }

    /// <summary>The target progress: clamped to 6 in a tall level, to 1 in a wheel level, against the animals otherwise.</summary>
    public static string TargetText(int counter, int total) => LevelData.mode switch
    {
        ModeGame.Vertical => Math.Clamp(counter, 0, 6).ToString(CultureInfo.InvariantCulture) + "/6",
        ModeGame.Rounded => Math.Clamp(counter, 0, 1).ToString(CultureInfo.InvariantCulture) + "/1",
        _ => counter.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture),
    };

    void ShowMoves(UIText text)
    {
        float moves = LevelData.LimitAmount;
        if (Changed((long)BitConverter.SingleToInt32Bits(moves))) text.Text = moves.ToString(CultureInfo.InvariantCulture);
        if (moves > 5 || GamePlay.LevelStatus != GameState.Playing) return;
        text.Color = UiColors.Warning;
        if (warning != null && warning.Has(WarningAnimation) && !warning.IsPlaying())
        {
            warning.Play(WarningAnimation);
            SoundBase.Play(SoundBase.Instance?.alert);
        }
    }

    void ShowTarget(UIText text)
    {
        var level = mainscript.Instance;
        int counter = level?.TargetCounter ?? 0, total = level?.TotalTargets ?? 0;
        long key = ((long)counter << 32) | ((long)(ushort)total << 2) | (uint)LevelData.mode;
        if (Changed(key)) text.Text = TargetText(counter, total);
    }

    void ShowStock(UIText text, BoostType type)
    {
        int stock = InitScript.Instance?.Stock(type) ?? Store.GetInt(ProfileKeys.Boost(type));
        if (Changed(stock)) text.Text = GetPlus(stock);
    }

    void ShowDescription(UIText text)
    {
        // The map's chosen target and the level's mode are kept apart, so a scene change rewrites the text.
        int kind = App.SceneName == GameApp.Map ? 16 + (int)(InitScript.Instance?.currentTarget ?? 0) : (int)LevelData.mode;
        if (Changed(kind)) text.Text = GetTarget();
    }

    void ShowNumber(UIText text, long value)
    {
        if (Changed(value)) text.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    bool Changed(long value)
    {
        if (value == shownValue) return false;
        shownValue = value;
        return true;
    }
}
