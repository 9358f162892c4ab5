using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game;

public partial class creatorBall
{
    /// <summary>
    /// A special object of the level file in its cell: a board ball with the look and tag of its kind
    /// ("animal", "light", "cloud", "black_hole"); a rainbow ball carries "Rainbow" in its name and
    /// takes a colour tag with the first shot. It is part of the board's connectivity like a chicken.
    /// </summary>
    public SceneObject CreateSpecial(Vector3 position, SpecialPiece piece, int row)
    {
        var obj = ball!.Instantiate(Transform.Position, Transform.Rotation);
        obj.Transform.Position = new Vector3(position.X, position.Y, ball.Z);
        obj.Transform.SetParent(Meshes!.Transform);
        var look = SpecialLook(piece);
        var picture = obj.GetComponent<SpriteRenderer>();
        if (picture != null) picture.Sprite = Assets.Sprite(look.Sprite);
        obj.Tag = look.Tag;
        obj.Name += (piece == SpecialPiece.Rainbow ? "Rainbow" : "") + Owner.Runtime.Scene.Objects.Count;
        MakeBoardBall(obj, row);
        return obj;
    }

    /// <summary>The picture and tag of each special piece.</summary>
    public static (string Sprite, string Tag) SpecialLook(SpecialPiece piece) => piece switch
    {
        SpecialPiece.Animal => ("animal", "animal"),
        SpecialPiece.Light => ("ball_light", "light"),
        SpecialPiece.Cloud => ("ball_cloud", "cloud"),
        SpecialPiece.BlackHole => ("ball_black_hole", "black_hole"),
        SpecialPiece.Rainbow => ("ball_rainbow", "rainbow"),
        _ => throw new ArgumentOutOfRangeException(nameof(piece), piece, "not a special piece"),
    };
}
