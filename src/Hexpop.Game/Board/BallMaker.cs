using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Board;

/// <summary>The making of balls from the board builder's template: the level's board, new rows, the launcher's balls and special pieces.</summary>
public static class BallMaker
{
    /// <summary>A wheel's balls sit this many cell rows lower than their grid rows.</summary>
    public const int RoundedRowShift = 4;

    /// <summary>
    /// Places the level's balls, chickens and special objects in their cells; in a Vertical level
    /// every empty cell of the top grid row gets a target marker. An Animals level's targets are its
    /// animals (<c>creatorBall.LoadMap</c>).
    /// </summary>
    public static void LoadMap(creatorBall board, int[] grid)
    {
        board.map = grid;
        int columns = creatorBall.columns;
        int shift = LevelData.mode == ModeGame.Rounded ? RoundedRowShift : 0;
        int animals = 0;
        for (int r = 0; r < LevelFile.Rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                int i = r * columns + c;
                int v = grid[i];
                var special = LevelData.specials[i];
                if (v >= 1) Make(board, Lattice.Cell(board, r + shift, c).Transform.Position, (BallColor)v, false, r);
                else if (special != SpecialPiece.None)
                {
                    MakeSpecial(board, Lattice.Cell(board, r + shift, c).Transform.Position, special, r);
                    if (special == SpecialPiece.Animal) animals++;
                }
                else if (LevelData.mode == ModeGame.Vertical && r == 0) PlaceTargetMarker(Lattice.Cell(board, 0, c).Transform.Position);
            }
        }
        if (LevelData.mode == ModeGame.Animals && mainscript.Instance != null) mainscript.Instance.TotalTargets = animals;
    }

    static void PlaceTargetMarker(Vector3 position)
    {
        var marker = Assets.LoadTemplate(GameScene.TargetStarPath)
            ?? throw new InvalidOperationException($"no template \"{GameScene.TargetStarPath}\"");
        marker.Instantiate(position, 0);
    }

    /// <summary>
    /// Makes one ball at <paramref name="position"/> (<c>creatorBall.createBall</c>). A launcher ball
    /// (<paramref name="newball"/>) takes a colour still on the board while playing, else one of the
    /// level; it waits on layer 17 under the camera. A board ball rests on layer 9 with its behaviour
    /// off; in a Vertical level the top row's are targets.
    /// </summary>
    public static SceneObject Make(creatorBall board, Vector3 position, BallColor color, bool newball, int row)
    {
        if (color == BallColor.random) color = RandomColor(LevelData.colorsDict);
        if (newball && mainscript.colorsDict.Count > 0) color = LauncherColor();
        var template = board.ball!;
        var obj = template.Instantiate(board.Transform.Position, board.Transform.Rotation);
        obj.Transform.Position = new Vector3(position.X, position.Y, template.Z);
        obj.GetComponent<ColorBallScript>()!.SetColor(color);
        obj.Transform.SetParent(board.Meshes!.Transform);
        obj.Tag = Tags.Of(color);
        obj.Name += board.Owner.Runtime.Scene.Objects.Count;
        if (newball) MakeLauncherBall(obj);
        else MakeBoardBall(obj, row);
        return obj;
    }

    /// <summary>The launcher's colour: one still on the board while playing (the level's when none is left), else one of the level.</summary>
    static BallColor LauncherColor()
    {
        if (GamePlay.GameStatus != GameState.Playing) return RandomColor(LevelData.colorsDict);
        if (mainscript.Instance is { } level) BoardColours.Rebuild(level);
        var set = mainscript.colorsDict.Count > 0 ? mainscript.colorsDict : LevelData.colorsDict;
        return RandomColor(set);
    }

    static BallColor RandomColor(Dictionary<int, BallColor> set)
    {
        if (set.Count == 0) throw new InvalidOperationException("a random colour was asked of an empty colour set");
        return set[Rand.Range(0, set.Count)];
    }

    static void MakeLauncherBall(SceneObject obj)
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

    static void MakeBoardBall(SceneObject obj, int row)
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

    /// <summary>A row of 11 random board balls at the lattice of row <paramref name="r"/> from the origin's current position; none is a target (<c>creatorBall.createRow</c>).</summary>
    public static void MakeRow(creatorBall board, int r)
    {
        var origin = board.Transform.Position;
        for (int c = 0; c < creatorBall.columns; c++) Make(board, Lattice.Point(board, origin, r, c), BallColor.random, false, 1);
    }

    /// <summary>
    /// A special object of the level file in its cell: a board ball
    /// with the look and tag of its kind ("animal", "light", "cloud", "black_hole"); a rainbow ball
    /// carries "Rainbow" in its name and takes a colour tag with the first shot. It is part of the
    /// board's connectivity like a chicken.
    /// </summary>
    public static SceneObject MakeSpecial(creatorBall board, Vector3 position, SpecialPiece piece, int row)
    {
        var template = board.ball!;
        var obj = template.Instantiate(board.Transform.Position, board.Transform.Rotation);
        obj.Transform.Position = new Vector3(position.X, position.Y, template.Z);
        obj.Transform.SetParent(board.Meshes!.Transform);
        var look = SpecialLook(piece);
        var picture = obj.GetComponent<SpriteRenderer>();
        if (picture != null) picture.Sprite = Assets.Sprite(look.Sprite);
        obj.Tag = look.Tag;
        obj.Name += (piece == SpecialPiece.Rainbow ? "Rainbow" : "") + board.Owner.Runtime.Scene.Objects.Count;
        MakeBoardBall(obj, row);
        return obj;
    }

    /// <summary>The picture and tag of each special piece.</summary>
    static (string Sprite, string Tag) SpecialLook(SpecialPiece piece) => piece switch
    {
        SpecialPiece.Animal => ("animal", Tags.Animal),
        SpecialPiece.Light => ("ball_light", Tags.Light),
        SpecialPiece.Cloud => ("ball_cloud", Tags.Cloud),
        SpecialPiece.BlackHole => ("ball_black_hole", Tags.BlackHole),
        SpecialPiece.Rainbow => ("ball_rainbow", Tags.Rainbow),
        _ => throw new ArgumentOutOfRangeException(nameof(piece), piece, "not a special piece"),
    };
}
