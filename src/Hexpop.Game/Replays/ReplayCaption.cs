using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Replays;

/// <summary>The line over a level played back ("Replay", "Demo"), above everything else, taking no presses.</summary>
public static class ReplayCaption
{
    /// <summary>Shows <paramref name="text"/> below the level's top bar in the game running on this thread; returns its label.</summary>
    public static UIText Show(string text)
    {
        var canvas = Ui.Canvas("ReplayCanvas", sortOrder: 200);
        canvas.MarkSurvivesSceneLoad();
        var shade = Ui.Block("CaptionShade", canvas, new Vector2(0, 760), new Vector2(1080, 96), UiColors.Dim, blocksPointer: false);
        return Ui.Text("Caption", shade, text, Vector2.Zero, new Vector2(1040, 96), 54, UiColors.Gold);
    }
}
