using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game;

public partial class creatorBall
{
    /// <summary>A wheel's balls sit this many cell rows lower than their grid rows.</summary>
    public const int RoundedRowShift = 4;

    /// <summary>
    /// Places the level's balls, chickens and special objects in their cells; in a Vertical level
    /// every empty cell of the top grid row gets a target marker. An Animals level's targets are its animals.
    /// </summary>
    public void LoadMap(int[] grid)
    {
        map = grid;
        int shift = LevelData.mode == ModeGame.Rounded ? RoundedRowShift : 0;
        int animals = 0;
        for (int r = 0; r < LevelFile.Rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                int i = r * columns + c;
                int v = grid[i];
                var special = LevelData.specials[i];
                if (v >= 1) createBall(GetSquare(r + shift, c).Transform.Position, (BallColor)v, false, r);
                else if (special != SpecialPiece.None)
                {
                    CreateSpecial(GetSquare(r + shift, c).Transform.Position, special, r);
                    if (special == SpecialPiece.Animal) animals++;
                }
                else if (LevelData.mode == ModeGame.Vertical && r == 0) PlaceTargetMarker(GetSquare(0, c).Transform.Position);
            }
        }
        if (LevelData.mode == ModeGame.Animals && mainscript.Instance != null) mainscript.Instance.TotalTargets = animals;
    }

    void PlaceTargetMarker(Vector3 position)
    {
        var marker = Assets.LoadTemplate(GameScene.TargetStarPath)
            ?? throw new InvalidOperationException($"no template \"{GameScene.TargetStarPath}\"");
        marker.Instantiate(position, 0);
    }

    /// <summary>
    /// Makes one ball at <paramref name="position"/>. A launcher ball (<paramref name="newball"/>) takes a
    /// colour still on the board while playing, else one of the level; it waits on layer 17 under the
    /// camera. A board ball rests on layer 9 with its behaviour off; in a Vertical level the top row's are targets.
    /// </summary>
    public SceneObject createBall(Vector3 position, BallColor color, bool newball, int row)
    {
        if (color == BallColor.random) color = RandomColor(LevelData.colorsDict);
        if (newball && mainscript.colorsDict.Count > 0) color = LauncherColor();
        var obj = ball!.Instantiate(Transform.Position, Transform.Rotation);
        obj.Transform.Position = new Vector3(position.X, position.Y, ball.Z);
        obj.GetComponent<ColorBallScript>()!.SetColor(color);
        obj.Transform.SetParent(Meshes!.Transform);
        obj.Tag = color.ToString();
        obj.Name += Owner.Runtime.Scene.Objects.Count;
        if (newball) MakeLauncherBall(obj);
        else MakeBoardBall(obj, row);
        return obj;
    }

    /// <summary>The launcher's colour: one still on the board while playing (the level's when none is left), else one of the level.</summary>
    static BallColor LauncherColor()
    {
        if (GamePlay.GameStatus != GameState.Playing) return RandomColor(LevelData.colorsDict);
        mainscript.Instance?.GetColorsInGame();
        var set = mainscript.colorsDict.Count > 0 ? mainscript.colorsDict : LevelData.colorsDict;
        return RandomColor(set);
    }

    static BallColor RandomColor(Dictionary<int, BallColor> set)
    {
        if (set.Count == 0) throw new InvalidOperationException("a random colour was asked of an empty colour set");
        return set[Rand.Range(0, set.Count)];
    }

    void MakeLauncherBall(SceneObject obj)
    {
        obj.Layer = Layers.Launcher;
        var camera = Camera.Main;
        if (camera != null) obj.Transform.SetParent(camera.Transform);
        var body = obj.AddComponent<Rigidbody>();
        body.GravityScale = 0;
        var circle = obj.GetComponent<CircleCollider>();
        if (circle != null) circle.Enabled = false;
        if (GamePlay.GameStatus == GameState.Playing) obj.GetComponent<SpriteAnimation>()?.Play(GameScene.BallAppearClip);
    }

    void MakeBoardBall(SceneObject obj, int row)
    {
        var b = obj.GetComponent<ball>()!;
        b.Enabled = false;
        if (LevelData.mode == ModeGame.Vertical && row == 0) b.isTarget = true;
        var box = obj.GetComponent<BoxCollider>();
        if (box != null)
        {
            box.Offset = Vector2.Zero;
            box.Size = Layout.BallBox;
        }
    }

    /// <summary>A row of 11 random board balls at the lattice of row <paramref name="r"/> from the origin's current position; none is a target.</summary>
    public void createRow(int r)
    {
        var origin = Transform.Position;
        for (int c = 0; c < columns; c++) createBall(LatticePoint(origin, r, c), BallColor.random, false, 1);
    }

    /// <summary>A placeholder ball (the cat) at <paramref name="position"/>: tag "empty", behaviour off, drawn above its neighbours. Declared for the scene; nothing in the game calls it.</summary>
    public SceneObject CreateEmptyBall(Vector3 position)
    {
        var obj = ball!.Instantiate(new Vector3(position.X, position.Y, ball.Z), 0);
        obj.GetComponent<ColorBallScript>()!.SetColor(ColorBallScript.CatIndex);
        obj.Transform.SetParent(Meshes!.Transform);
        obj.Tag = "empty";
        obj.GetComponent<ball>()!.Enabled = false;
        obj.Layer = Layers.Ball;
        obj.GetComponent<SpriteAnimation>()?.Play(GameScene.CatIdleClip);
        var picture = obj.GetComponent<SpriteRenderer>();
        if (picture != null) picture.SortingOrder = 20;
        var box = obj.GetComponent<BoxCollider>();
        if (box != null)
        {
            box.Offset = Vector2.Zero;
            box.Size = Layout.BallBox;
        }
        return obj;
    }
}
