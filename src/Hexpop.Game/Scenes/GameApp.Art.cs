namespace Hexpop.Game.Scenes;

public static partial class GameApp
{
    /// <summary>The game's pictures and sounds are drawn and synthesised by its own code, on first use.</summary>
    static partial void UseArt()
    {
        Assets.SpriteSource = GameArt.Get;
        Assets.ClipSource = GameSounds.Get;
    }
}
