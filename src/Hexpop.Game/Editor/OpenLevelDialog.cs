namespace Hexpop.Game.Editor;

/// <summary>
/// Opening one of the player's levels in the editor: the levels folder as a paged list. A level the
/// game would refuse opens as well, with its faults shown; one that cannot be read is named here.
/// </summary>
public sealed class OpenLevelDialog : Component
{
    public const int RowsPerPage = 8;

    public SceneObject[] Rows = Array.Empty<SceneObject>();
    public UIText? Message;
    public SceneObject? Back, Next;
    public LevelEditor? Editor;

    IReadOnlyList<PlayerLevelEntry> levels = Array.Empty<PlayerLevelEntry>();
    int first;

    public void Show()
    {
        levels = PlayerLevels.List();
        first = 0;
        Owner.SetActive(true);
        ShowPage();
        Tell(levels.Count == 0 ? Texts.Format("No levels saved yet. They are kept in {0}.", PlayerLevels.Folder) : "");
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
        if (index >= levels.Count || Editor == null) return;
        var level = levels[index];
        if (Editor.OpenFile(level.Path, level.Name) is { } problem) Tell(problem);
        else Owner.SetActive(false);
    }

    void ShowPage()
    {
        for (int i = 0; i < Rows.Length; i++)
        {
            int index = first + i;
            bool shown = index < levels.Count;
            Rows[i].SetActive(shown);
            if (!shown) continue;
            var level = levels[index];
            SetText(Rows[i], "Name", level.Name);
            SetText(Rows[i], "Best", MyLevelsPage.Result(level));
        }
        Back?.SetActive(first > 0);
        Next?.SetActive(first + RowsPerPage < levels.Count);
    }

    static void SetText(SceneObject row, string child, string text)
    {
        if (row.Transform.Find(child)?.Owner.GetComponent<UIText>() is { } label) label.Text = text;
    }

    void Tell(string text)
    {
        if (Message != null) Message.Text = text;
    }
}
