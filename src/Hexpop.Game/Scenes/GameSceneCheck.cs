using Hexpop.Engine;

namespace Hexpop.Game.Scenes;

/// <summary>
/// The invariants of the level scene that the game relies on, checked once the scene is built; a
/// broken set-up is named at load instead of showing as a strange shot much later.
/// </summary>
public static class GameSceneCheck
{
    static readonly string[] SingleObjects =
    {
        "GameState", "-Meshes", "Creator", "-Ball", "TopBorder", "Canvas", Grid.Catapult, Grid.Second, Grid.First,
        "LeftWall", "RightWall", "GameOverBorder", "borderForRoundedLevels",
    };

    /// <summary>What is wrong with the scene, one text per fault; empty when it is sound.</summary>
    public static List<string> Problems(Scene scene)
    {
        var problems = new List<string>();
        foreach (var name in SingleObjects)
        {
            int n = scene.Objects.Count(o => o.Name == name);
            if (n != 1) problems.Add($"{n} objects named \"{name}\"; the scene needs exactly one");
        }
        Single<GamePlay>(scene, problems);
        Single<mainscript>(scene, problems);
        Single<creatorBall>(scene, problems);
        Single<Camera>(scene, problems);
        foreach (var o in scene.Objects)
        {
            if (o.Name.Contains("ball", StringComparison.Ordinal) && o.GetComponent<ball>() == null)
                problems.Add($"\"{o.Name}\" has \"ball\" in its name but is no ball (cells and spiders take such objects for balls)");
            if (o.Layer == Layers.Mesh && o.GetComponent<Grid>() == null)
                problems.Add($"\"{o.Name}\" is on the cell layer {Layers.Mesh} but is no cell");
        }
        CheckLauncher(scene, problems);
        return problems;
    }

    /// <exception cref="InvalidOperationException">The scene breaks an invariant; the message lists every fault.</exception>
    public static void ThrowIfBroken(Scene scene)
    {
        var problems = Problems(scene);
        if (problems.Count > 0)
            throw new InvalidOperationException("the game scene is broken:\n  " + string.Join("\n  ", problems));
    }

    static void Single<T>(Scene scene, List<string> problems) where T : Component
    {
        int n = scene.Objects.Sum(o => o.GetComponents<T>().Count);
        if (n != 1) problems.Add($"{n} {typeof(T).Name} components; the scene needs exactly one");
    }

    static void CheckLauncher(Scene scene, List<string> problems)
    {
        var catapult = scene.FindIncludingInactive(Grid.Catapult);
        var second = scene.FindIncludingInactive(Grid.Second);
        if (catapult == null || second == null) return;
        var c = catapult.Transform.Position;
        if (c.X != 0) problems.Add($"the launcher stands at x = {c.X}; the fire ball's side reflection needs x = 0");
        if (c.Y >= Layout.LowestLaunchPoint) problems.Add($"the launcher stands at y = {c.Y}; it must be below {Layout.LowestLaunchPoint}, where no release launches");
        float gap = System.Numerics.Vector2.Distance(c.XY(), second.Transform.Position2);
        if (gap <= 0.9f) problems.Add($"\"{Grid.Second}\" is {gap:0.##} from the launcher; it lets its ball go at 0.9, so it must stand farther");
        if (catapult.GetComponent<Grid>()?.boxSecond != second) problems.Add($"the launcher's next-ball slot is not \"{Grid.Second}\"");
    }
}
