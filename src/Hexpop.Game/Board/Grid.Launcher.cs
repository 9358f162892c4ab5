using Hexpop.Engine;

namespace Hexpop.Game.Board;

public partial class Grid
{
    public const string Catapult = "boxCatapult", Second = "boxSecond", First = "boxFirst";
    /// <summary>The next ball has left "boxSecond" once this far away.</summary>
    const float SecondLetGo = 0.9f;
    const float FirstLetGo = 2f;

    /// <summary>
    /// The launcher refill. An empty ready slot takes the next ball, an empty next slot makes a new
    /// one while moves are left; each slot lets go of a ball that has left it. Board cells do nothing.
    /// </summary>
    protected override void Update()
    {
        // Board cells (most of the cells) do nothing here, and look up nothing of the game.
        slotName ??= Owner.Name is Catapult or Second or First ? Owner.Name : "";
        if (slotName.Length == 0) return;
        if (waitForAnim) return;
        if (!busy.Alive()) Refill(slotName);
        if (busy.Alive()) LetGo(slotName);
    }

    /// <summary>The launcher slot's name, or empty for a board cell; read once (slots are never renamed).</summary>
    string? slotName;

    void Refill(string name)
    {
        if (name == Catapult)
        {
            var next = boxSecond?.GetComponent<Grid>()?.busy;
            if (!next.Alive()) return;
            next!.GetComponent<bouncer>()?.bounceToCatapult(Transform.Position);
            // The ball stays recorded in "boxSecond" until that slot lets it go.
            busy = next;
        }
        else if (name == Second && MayMakeBall())
        {
            busy = mainscript.Instance?.createFirstBall(Transform.Position);
        }
    }

    static bool MayMakeBall() =>
        (GamePlay.GameStatus is GameState.Playing or GameState.Win or GameState.WaitForChicken) && LevelData.LimitAmount > 0;

    void LetGo(string name)
    {
        var held = busy!;
        if (name == Catapult)
        {
            if (held.GetComponent<ball>()?.setTarget == true) busy = null;
            return;
        }
        float away = System.Numerics.Vector2.Distance(held.Transform.Position2, Transform.Position2);
        if ((name == First && away > FirstLetGo) || (name == Second && away > SecondLetGo)) busy = null;
    }
}
