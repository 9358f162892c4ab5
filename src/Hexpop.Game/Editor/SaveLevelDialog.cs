namespace Hexpop.Game;

/// <summary>
/// Saving the editor's level under a name the player types. The name is checked before anything is
/// written (empty, too long, a path separator and the like are refused with the reason); a name
/// that is taken asks for a second press; a save that fails says so and keeps the board.
/// </summary>
public sealed class SaveLevelDialog : Component
{
    public UIText? nameText, message;
    public LevelEditor? editor;

    string name = "";
    string? replacing;

    public void Show()
    {
        name = EditorSession.Current.Name ?? "";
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
            Tell($"A level named \"{chosen}\" exists. Press Save again to replace it.");
            return;
        }
        if (editor?.SaveAs(chosen) == true) Owner.SetActive(false);
        else Tell(editor?.LastSaveProblem ?? "The level could not be saved.");
    }

    protected override void Update()
    {
        // The frame's text is added at once: a letter at a time would copy the name for every letter.
        var typed = Input.TypedText;
        bool changed = false;
        if (typed.Length > 0)
        {
            var added = typed.Any(char.IsControl) ? string.Concat(typed.Where(c => !char.IsControl(c))) : typed;
            changed = added.Length > 0;
            name += added;
        }
        if (Input.GetKeyDown(Key.Backspace) && name.Length > 0)
        {
            name = name[..^1];
            changed = true;
        }
        if (changed)
        {
            // The last refusal was of the name as it stood: a new name starts without it.
            replacing = null;
            Tell("");
            ShowName();
        }
        if (Input.GetKeyDown(Key.Enter)) Confirm();
        else if (Input.GetKeyDown(Key.Escape)) Cancel();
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

    void ShowName()
    {
        if (nameText != null) nameText.Text = name + "|";
    }

    void Tell(string text)
    {
        if (message != null) message.Text = text;
    }
}
