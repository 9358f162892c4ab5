using Hexpop.Engine;

namespace Hexpop.Game.Scenes;

public static partial class GameScene
{
    /// <summary>
    /// The board and launcher: the game state holder, the board "-Meshes" with the builder "Creator",
    /// the ball container "-Ball" and "TopBorder", the three launcher slots, the walls and border
    /// lines, the background, and the main camera with the level controller. (The "Canvas" with the
    /// pre-level panel comes with the interface.)
    /// </summary>
    static partial void AddBoard()
    {
        new SceneObject("GameState").AddComponent<GamePlay>();
        AddBackground();
        var meshes = new SceneObject("-Meshes");
        meshes.Transform.Position = Layout.MeshesPosition;
        var balls = new SceneObject("-Ball", meshes);
        var top = AddTopBorder(meshes);
        AddCreator(meshes);
        var catapult = AddSlots();
        AddWalls();
        AddCamera(balls, top, catapult);
    }

    static void AddBackground()
    {
        var back = new SceneObject("Background");
        back.Transform.Position = Layout.CameraPosition with { Z = 0 };
        var picture = back.AddComponent<SpriteRenderer>();
        picture.Sprite = Assets.Sprite("bg_game");
        picture.SortingLayerName = "Background";
    }

    static SceneObject AddTopBorder(SceneObject meshes)
    {
        var top = new SceneObject("TopBorder", meshes) { Layer = Layers.Default };
        top.Transform.LocalPosition = Layout.TopBorderLocal;
        var picture = top.AddComponent<SpriteRenderer>();
        picture.Width = Layout.TopBorderSize.X;
        picture.Height = Layout.TopBorderSize.Y;
        var box = top.AddComponent<BoxCollider>();
        box.Size = Layout.TopBorderSize;
        box.IsTrigger = true;
        return top;
    }

    static void AddCreator(SceneObject meshes)
    {
        var creator = new SceneObject("Creator", meshes);
        creator.Transform.LocalPosition = Layout.CreatorLocal;
        creator.AddComponent(new creatorBall
        {
            thePrefab = CellTemplate(),
            ball_hd = BallTemplate(),
            bug_hd = SpiderTemplate(),
        });
        Assets.RegisterTemplate(TargetStarPath, TargetStarTemplate());
    }

    /// <summary>The ready slot, the next-ball slot and the third slot; returns the ready slot.</summary>
    static SceneObject AddSlots()
    {
        var second = Slot(Grid.Second, Layout.SecondSlotPosition);
        var first = Slot(Grid.First, Layout.FirstSlotPosition);
        var catapult = Slot(Grid.Catapult, Layout.CatapultPosition);
        foreach (var slot in new[] { second, first, catapult })
        {
            var cell = slot.GetComponent<Grid>()!;
            cell.boxSecond = second;
            cell.boxFirst = first;
        }
        return catapult;
    }

    static SceneObject Slot(string name, System.Numerics.Vector3 position)
    {
        var slot = new SceneObject(name);
        slot.Transform.Position = position;
        slot.AddComponent<Grid>();
        return slot;
    }

    static void AddWalls()
    {
        Wall("LeftWall", -Layout.WallX);
        Wall("RightWall", Layout.WallX);
        BorderLine("GameOverBorder", Layout.GameOverBorderPosition, Layout.GameOverBorderSize);
        BorderLine("borderForRoundedLevels", Layout.RoundedBorderPosition, Layout.RoundedBorderSize);
    }

    static void Wall(string name, float x)
    {
        var wall = new SceneObject(name) { Layer = Layers.Border };
        wall.Transform.Position = new System.Numerics.Vector3(x, Layout.CameraPosition.Y, 0);
        var box = wall.AddComponent<BoxCollider>();
        box.Size = Layout.WallSize;
        box.Restitution = 1;
        box.Friction = 0;
    }

    /// <summary>A line the aim passes through: a trigger on the border layer.</summary>
    static void BorderLine(string name, System.Numerics.Vector3 position, System.Numerics.Vector2 size)
    {
        var line = new SceneObject(name) { Layer = Layers.Border };
        line.Transform.Position = position;
        var box = line.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
    }

    /// <summary>The main camera carries the level controller, so it is made once the board it refers to exists.</summary>
    static void AddCamera(SceneObject balls, SceneObject top, SceneObject catapult)
    {
        var camera = new SceneObject("Main Camera");
        camera.Transform.Position = Layout.CameraPosition;
        camera.AddComponent(new Camera { OrthographicSize = Layout.CameraHalfHeight });
        camera.AddComponent(new AudioSource { Volume = Layout.LevelVolume });
        camera.AddComponent(new mainscript
        {
            Balls = balls,
            TopBorderMarker = top,
            boxCatapult = catapult,
            boxSecond = SceneObject.Find(Grid.Second),
        });
    }
}
