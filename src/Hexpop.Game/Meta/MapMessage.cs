namespace Hexpop.Game.Meta;

/// <summary>
/// A short notice on the map ("Level 7 cannot be played: ..."): kept across the load that returns
/// to the map and shown by the map's message banner for a few seconds.
/// </summary>
public sealed class MapMessage : Component
{
    const float ShowSeconds = 5f;

    /// <summary>The notice waiting to be shown, or null.</summary>
    public static string? Pending { get => RunningGame.Current.MapMessage; private set => RunningGame.Current.MapMessage = value; }

    UIText? label;
    float hideAt;

    public static void Show(string text)
    {
        Pending = text;
        Console.Error.WriteLine("hexpop: " + text);
    }

    /// <summary>
    /// A notice from an English text with places ({0}): shown in the running game's language, and
    /// written to standard error in English. A refused level file among the values is shown by its
    /// fault in the player's language there, and in English on standard error.
    /// </summary>
    public static void Show(string english, params object[] values)
    {
        Pending = Texts.Format(english, values.Select(v => v is LevelFileException e ? e.ShownMessage : v).ToArray());
        var inEnglish = values.Select(v => v is LevelFileException e ? e.Message : v).ToArray();
        Console.Error.WriteLine("hexpop: " + string.Format(System.Globalization.CultureInfo.InvariantCulture, english, inEnglish));
    }

    /// <summary>The notice waiting to be shown, taken: a scene other than the map shows it its own way.</summary>
    public static string? Take()
    {
        var text = Pending;
        Pending = null;
        return text;
    }

    protected override void Start() => label = Owner.GetComponentInChildren<UIText>(true);

    protected override void Update()
    {
        if (Pending != null && label != null)
        {
            label.Text = Pending;
            Pending = null;
            hideAt = Time.RealTime + ShowSeconds;
            SetShown(true);
        }
        else if (hideAt > 0 && Time.RealTime >= hideAt)
        {
            hideAt = 0;
            SetShown(false);
        }
    }

    void SetShown(bool shown)
    {
        foreach (var child in Transform.Children) child.Owner.SetActive(shown);
    }
}
