namespace Hexpop.Game.Shooting;

/// <summary>A launcher ball turned into a boost: the colour ball, or the fire ball that burns through the board.</summary>
public static class BoostBall
{
    /// <summary>Turns the launcher ball <paramref name="b"/> into a colour ball or a fire ball (<c>ball.SetBoost</c>).</summary>
    public static void Make(ball b, BoostType boostType)
    {
        if (boostType == BoostType.FiveBallsBoost) return;
        b.Owner.Tag = Tags.Ball;
        int look = (int)boostType - 1;
        var sprite = b.Sprite;
        if (sprite != null && look < b.boosts.Count) sprite.Sprite = b.boosts[look];
        if (boostType != BoostType.FireBallBoost) return;
        if (sprite != null) sprite.SortingOrder = 10;
        if (b.Circle != null) b.Circle.Enabled = false;
        b.fireBall = true;
        b.fireballArray.Add(b.Owner);
    }
}
