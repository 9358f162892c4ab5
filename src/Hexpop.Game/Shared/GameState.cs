namespace Hexpop.Game.Shared;

/// <summary>The states of a level, in declaration order; <c>GamePlay</c> owns their entry rules.</summary>
public enum GameState
{
    /// <summary>Normal play.</summary>
    Playing = 0,

    /// <summary>Declared; no transition enters it.</summary>
    Highscore = 1,

    /// <summary>Moves used up; the loss sequence runs.</summary>
    GameOver = 2,

    /// <summary>A menu over the game (the boost shop) holds the game.</summary>
    Pause = 3,

    /// <summary>Targets reached; the win sequence runs. Never left once entered.</summary>
    Win = 4,

    /// <summary>Declared; no transition enters it.</summary>
    WaitForPopup = 5,

    /// <summary>A menu was just closed; play resumes after 1 s.</summary>
    WaitAfterClose = 6,

    /// <summary>The level is being set up or the board is sliding in.</summary>
    BlockedGame = 7,

    /// <summary>Requested when the pre-level panel closes.</summary>
    Tutorial = 8,

    /// <summary>The pre-level panel is shown.</summary>
    PreTutorial = 9,

    /// <summary>A chicken check or a freed chicken's flight is running.</summary>
    WaitForChicken = 10,
}
