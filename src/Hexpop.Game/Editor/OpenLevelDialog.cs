namespace Hexpop.Game;

/// <summary>
/// Opening one of the player's levels in the editor: the levels folder as a paged list. A level the
/// game would refuse opens as well, with its faults shown; one that cannot be read is named here.
/// </summary>
public sealed class OpenLevelDialog : Component
{
    public const int RowsPerPage = 8;

    public SceneObject[] rows = Array.Empty<SceneObject>();
    public UIText? message;
    public SceneObject? back, next;
    public LevelEditor? editor;

    IReadOnlyList<PlayerLevelEntry> levels = Array.Empty<PlayerLevelEntry>();
    int first;

    public void Show()
    {
        levels = PlayerLevels.List();
        first = 0;
        Owner.SetActive(true);
        ShowPage();
        Tell(levels.Count == 0 ? $"No levels saved yet. They are kept in {PlayerLevels.Folder}." : "");
    }

    public void Cancel() => Owner.SetActive(false);

    public void NextPage()
    {
        if (first + RowsPerPage >= levels.Count) return;
        first += RowsPerPage;
        ShowPage();
    }

    public void PreviousPage()
    {
        first = Math.Max(0, first - RowsPerPage);
        ShowPage();
    }

    /// <summary>Opens the level on row <paramref name="row"/> of the page.</summary>
    public void Pick(int row)
    {
        int index = first + row;
        if (index >= levels.Count || editor == null) return;
        var level = levels[index];
        if (editor.OpenFile(level.Path, level.Name) is { } problem) Tell(problem);
        else Owner.SetActive(false);
    }

    void ShowPage()
    {
        for (int i = 0; i < rows.Length; i++)
        {
            int index = first + i;
            bool shown = index < levels.Count;
            rows[i].SetActive(shown);
            if (!shown) continue;
            var level = levels[index];
            SetText(rows[i], "Name", level.Name);
            SetText(rows[i], "Best", MyLevelsPage.Result(level));
        }
        back?.SetActive(first > 0);
        next?.SetActive(first + RowsPerPage < levels.Count);
    }

    static void SetText(SceneObject row, string child, string text)
    {
        if (row.Transform.Find(child)?.Owner.GetComponent<UIText>() is { } label) label.Text = text;
    }

    void Tell(string text)
    {
        if (message != null) message.Text = text;
    }
}
