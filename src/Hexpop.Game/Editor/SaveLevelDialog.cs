namespace Hexpop.Game.Editor;

/// <summary>
/// Saving the editor's level under a name the player types. The name is checked before anything is
/// written (empty, too long, a path separator and the like are refused with the reason); a name
/// that is taken asks for a second press; a save that fails says so and keeps the board. It opens
/// with a name proposed (the level's own, or the first free "My level N"), drawn faded: the first
/// letter typed replaces it, Backspace clears it, and Save takes it as it is, so a gamepad player,
/// who cannot type, saves too. Enter presses the focused button (Save, at first) and Escape is Cancel.
/// </summary>
public sealed class SaveLevelDialog : Component
{
    public UIText? NameText, Message;
    public LevelEditor? Editor;

    /// <summary>How the proposed "My level N" names begin, and how far they are counted.</summary>
    public const string ProposedStem = "My level ";
    const int MostProposals = 999;

    static readonly Color ProposedColor = UiColors.Body.WithAlpha(0.55f);

    string name = "";
    /// <summary>The name shown was proposed, not typed.</summary>
    bool proposed;
    string? replacing;

    public void Show()
    {
        name = EditorSession.Current.Name ?? FreeName();
        proposed = true;
        replacing = null;
        Tell("");
        Owner.SetActive(true);
        ShowName();
    }

    public void Cancel() => Owner.SetActive(false);

    /// <summary>Saves under the typed name; the dialog stays open with the reason when it cannot.</summary>
    public void Confirm()
    {
        var chosen = Composed(name.Trim());
        if (LevelNames.NewNameProblem(chosen) is { } problem)
        {
            Tell(problem);
            return;
        }
        if (chosen != EditorSession.Current.Name && chosen != replacing && PlayerLevels.Exists(chosen))
        {
            replacing = chosen;
            Tell(Texts.Format("A level named \"{0}\" exists. Press Save again to replace it.", chosen));
            return;
        }
        if (Editor?.SaveAs(chosen) == true) Owner.SetActive(false);
        else Tell(Editor?.LastSaveProblem ?? Texts.Get("The level could not be saved."));
    }

    protected override void Update()
    {
        // The frame's text is added at once: a letter at a time would copy the name for every letter.
        var typed = Input.TypedText;
        bool changed = false;
        if (typed.Length > 0)
        {
            var added = typed.Any(char.IsControl) ? string.Concat(typed.Where(c => !char.IsControl(c))) : typed;
            if (added.Length > 0)
            {
                // The proposed name gives way to the first letter typed.
                if (proposed) name = "";
                proposed = false;
                name += added;
                changed = true;
            }
        }
        if (Input.GetKeyDown(Key.Backspace) && name.Length > 0)
        {
            name = proposed ? "" : name[..^1];
            proposed = false;
            changed = true;
        }
        if (changed)
        {
            // The last refusal was of the name as it stood: a new name starts without it.
            replacing = null;
            Tell("");
            ShowName();
        }
    }

    /// <summary>
    /// A letter typed as the letter and its accent becomes the one character the font draws. Half
    /// a pair (a backspace in the middle of an emoji) cannot be composed; the name rules refuse it.
    /// </summary>
    static string Composed(string typed)
    {
        try { return typed.Normalize(); }
        catch (ArgumentException) { return typed; }
    }

    /// <summary>The first "My level N" that names no saved level; empty (the player types one) when a thousand are taken.</summary>
    public static string FreeName()
    {
        for (int n = 1; n <= MostProposals; n++)
        {
            var candidate = ProposedStem + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!PlayerLevels.Exists(candidate)) return candidate;
        }
        return "";
    }

    void ShowName()
    {
        if (NameText == null) return;
        NameText.Text = name + "|";
        NameText.Color = proposed ? ProposedColor : UiColors.Body;
    }

    void Tell(string text)
    {
        if (Message != null) Message.Text = text;
    }
}
