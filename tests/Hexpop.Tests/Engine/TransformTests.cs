/*
 * Checks how a child's world position and rotation come from its own local values and those of its
 * parent, and that changing the parent leaves the world position alone.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine;

public class TransformTests : EngineTestBase
{
    [Fact]
    public void World_values_follow_moved_turned_and_scaled_parents()
    {
        var board = new SceneObject("board");
        var cell = new SceneObject("cell", board);
        cell.Transform.LocalPosition = new Vector3(1, 0, 0);
        board.Transform.LocalPosition = new Vector3(0, 2, 0);
        board.Transform.LocalRotation = 90;
        // Turning (1, 0, 0) by 90 degrees gives (0, 1, 0), and the board's offset (0, 2, 0) makes
        // it (0, 3, 0).
        AssertNear(new Vector3(0, 3, 0), cell.Transform.Position);
        Assert.Equal(90, cell.Transform.Rotation, 3);

        board.Transform.LocalScale = new Vector3(2, 2, 1);
        // Scale applies before the turn and not to the board's own offset: (2, 0, 0) turns to (0,
        // 2, 0), plus (0, 2, 0).
        AssertNear(new Vector3(0, 4, 0), cell.Transform.Position);

        // Re-parenting keeps the world position.
        cell.Transform.SetParent(null);
        AssertNear(new Vector3(0, 4, 0), cell.Transform.Position);
        cell.Transform.SetParent(board.Transform);
        AssertNear(new Vector3(0, 4, 0), cell.Transform.Position);
        AssertNear(new Vector3(1, 0, 0), cell.Transform.LocalPosition);
    }

    internal static void AssertNear(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");
}
