namespace Hexpop.Game;

/// <summary>
/// The turn cycle, once a frame: resolve a settled shot, schedule the board check after a miss,
/// run the arcade drop, and decide win and loss for the level's mode.
/// </summary>
public partial class mainscript
{
    const float MissCheckDelay = 0.5f, ArcadeInterval = 10f, ArcadeCheckDelay = 0.2f;
    const int VerticalTargets = 6;
    AudioSource? voice;

    protected override void Update()
    {
        voice ??= GetComponent<AudioSource>();
        if (voice != null) voice.Volume = noSound ? 0f : 0.5f;
        ResolveShot();
        if (arcadeMode) ArcadeDrop();
        if (Time.GameTime > dropDownTime && dropDownTime != 0)
        {
            dropDownTime = 0;
            StartCoroutine(getBallsForMesh());
        }
        TestEndConditions();
        UpdateStars();
    }

    void ResolveShot()
    {
        // A shot that popped and was removed before it could be resolved still counts its move.
        if (checkBall == null) return;
        var state = GamePlay.GameStatus;
        if (state != GameState.Playing && state != GameState.WaitForChicken) return;
        var shot = checkBall.Alive() ? checkBall!.GetComponent<ball>() : null;
        shot?.checkNearestColor();
        LevelData.LimitAmount = LevelData.limitAmount - 1;
        checkBall = null;
        destroyAloneBall();
        if (arcadeMode || bounceCounter < 1) return;
        bounceCounter = 0;
        dropDownTime = Time.GameTime + MissCheckDelay;
    }

    void ArcadeDrop()
    {
        if (!(Time.GameTime > ArcadedropDownTime) || GamePlay.GameStatus != GameState.Playing) return;
        bounceCounter = 0;
        ArcadedropDownTime = Time.GameTime + ArcadeInterval;
        dropDownTime = Time.GameTime + ArcadeCheckDelay;
        dropDown();
    }

    void TestEndConditions()
    {
        var state = GamePlay.GameStatus;
        var mode = LevelData.mode;
        if (mode == ModeGame.Vertical && TargetCounter >= VerticalTargets && state == GameState.Playing) GamePlay.GameStatus = GameState.Win;
        else if (mode == ModeGame.Rounded && TargetCounter >= 1 && state == GameState.WaitForChicken) GamePlay.GameStatus = GameState.Win;
        else if (mode == ModeGame.Animals && TargetCounter >= TotalTargets && state == GameState.Playing) GamePlay.GameStatus = GameState.Win;
        else if (LevelData.limitAmount <= 0 && state == GameState.Playing && !newBall.Alive()) GamePlay.GameStatus = GameState.GameOver;
    }
}
