using System.Numerics;

namespace Hexpop.Game.Meta;

/// <summary>
/// The paged grid of level buttons on the map, built from the level files that exist: a page of
/// <see cref="countInRow"/> × <see cref="countInColumn"/> buttons with back and next switches.
/// </summary>
public sealed class SelectLevels : Component
{
    public const int MaxLevels = 49999;

    public int latestFile;
    public Template? levelTemplate;
    public Vector3 startPosition;
    /// <summary>Step between columns (x, to the right) and rows (y, downward), in the container's units.</summary>
    public Vector2 offset = new(230, 250);
    public int countInRow = 4;
    public int countInColumn = 4;
    public SceneObject? backButton, nextButton;
    public int firstShownLevelInGrid;

    int PageSize => countInRow * countInColumn;

    protected override void Start() => GenerateGrid(0);

    public void GenerateGrid(int genfrom)
    {
        ClearLevels();
        firstShownLevelInGrid = genfrom;
        latestFile = GetLastLevel();
        for (int j = 0; genfrom + j < latestFile && j < PageSize; j++)
        {
            if (levelTemplate == null) break;
            var button = levelTemplate.Instantiate(Vector3.Zero, 0, Transform);
            var level = button.GetComponent<Level>();
            if (level != null) level.number = genfrom + j + 1;
            // Named by number, so a script or a test can pick a level: "Levels/Level7".
            button.Name = "Level" + (genfrom + j + 1);
            button.Transform.LocalPosition = startPosition
                + new Vector3((j % countInRow) * offset.X, -(j / countInRow) * offset.Y, 0);
            button.Transform.LocalScale = Vector3.One;
        }
        backButton?.SetActive(genfrom > 0);
        nextButton?.SetActive(genfrom + PageSize < latestFile);
    }

    /// <summary>Removes every button of the page at once, so the new page never overlaps the old.</summary>
    public void ClearLevels()
    {
        foreach (var child in Transform.Children.ToArray()) Owner.Runtime.DestroyImmediate(child.Owner);
    }

    /// <summary>The number of consecutive level files "Levels/1", "Levels/2", ...; 0 when there are none.</summary>
    public static int GetLastLevel()
    {
        Assets.AddSource(typeof(LevelFile).Assembly);
        for (int n = 1; n <= MaxLevels; n++)
            if (!Assets.HasText(LevelFile.AssetPath(n))) return n - 1;
        return 0;
    }

    public void Next() => GenerateGrid(firstShownLevelInGrid + PageSize);

    public void Back() => GenerateGrid(Math.Max(0, firstShownLevelInGrid - PageSize));
}
