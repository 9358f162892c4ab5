namespace Hexpop.Game.Shooting;

/// <summary>The run of popping shots: each step plays its sound and brings a spider; from 6 on the fire shows and the pots count double.</summary>
public static class Combo
{
    const int Sounds = 6, FireFrom = 6;

    /// <summary>Sets the combo of <paramref name="level"/> to <paramref name="value"/> with its effects (the <c>ComboCount</c> setter); 0 sends spiders away.</summary>
    public static void Set(mainscript level, int value)
    {
        level._ComboCount = value;
        if (value >= 1)
        {
            GameSfx.Play(GameSfx.Combo(Math.Min(Math.Max(value - 1, 0), Sounds - 1)));
            if (creatorBall.Instance is { } board) ComboSpiders.Bring(board, mainscript.lastBall);
            if (value < FireFrom) return;
            GameSfx.Play(GameSfx.Combo(Sounds - 1));
            level.FireEffect?.SetActive(true);
            mainscript.doubleScore = 2;
            return;
        }
        LevelCritters.SendSpidersAway(mainscript.SpidersLeavingOnMiss);
        level.FireEffect?.SetActive(false);
        mainscript.doubleScore = 1;
    }
}
