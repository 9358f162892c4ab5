using System.Globalization;

namespace Hexpop.Game.Meta;

/// <summary>
/// The map's "My levels" page: the player's own levels from the levels folder, paged, each with its
/// best stars and score. A press plays the level at once, without a life; its end comes back here.
/// </summary>
public sealed class MyLevelsPage : Component
{
    public const int RowsPerPage = 8;

    public SceneObject[] Rows = Array.Empty<SceneObject>();
    public UIText? Message;
    public SceneObject? Back, Next;
    /// <summary>The page opens as the map does: the player comes back from one of their levels.</summary>
    public bool ShowAtStart;

    IReadOnlyList<PlayerLevelEntry> levels = Array.Empty<PlayerLevelEntry>();
    int first;

    /// <summary>"★★☆ 12340", or that it was never won.</summary>
    public static string Result(PlayerLevelEntry level)
    {
        if (level.Stars <= 0 && level.Score <= 0) return Texts.Get("not won yet");
        int stars = Math.Clamp(level.Stars, 0, 3);
        return new string('★', stars) + new string('☆', 3 - stars) + " " + level.Score.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Start()
    {
        if (ShowAtStart) Show();
        else Owner.SetActive(false);
    }

    public void Show()
    {
        levels = PlayerLevels.List();
        first = 0;
        Owner.SetActive(true);
        ShowPage();
        Tell(levels.Count == 0 ? Texts.Get("No levels of your own yet: make one with Create on the title screen.") : "");
    }

    public void Close() => Owner.SetActive(false);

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

    /// <summary>Plays the level on row <paramref name="row"/> of the page; a level the game refuses is named instead.</summary>
    public void Play(int row)
    {
        int index = first + row;
        if (index >= levels.Count) return;
        var level = levels[index];
        try
        {
            var text = PlayerLevels.ReadLevelText(level.Path);
            LevelFile.Read(level.Name, text);
            LevelClickSound.Play();
            if (SceneObject.Find("Add")?.GetComponent<AdController>() is { } ads) ads.HideB();
            PlayerLevelPlay.Start(level.Name, text, GameApp.Map);
        }
        catch (LevelFileException e)
        {
            Tell(Texts.Format("\"{0}\" cannot be played: {1}", level.Name, e.ShownMessage));
        }
    }

    void ShowPage()
    {
        for (int i = 0; i < Rows.Length; i++)
        {
            int index = first + i;
            bool shown = index < levels.Count;
            Rows[i].SetActive(shown);
            if (!shown) continue;
            SetText(Rows[i], "Name", levels[index].Name);
            SetText(Rows[i], "Best", Result(levels[index]));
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
