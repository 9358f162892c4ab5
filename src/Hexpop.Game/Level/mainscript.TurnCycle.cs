namespace Hexpop.Game;

/// <summary>
/// The turn cycle, once a frame: resolve a settled shot and decide win and loss (both in
/// <see cref="ShotTurn"/>, where a shot reads from release to score), run the arcade drop and the
/// board check that a miss scheduled.
/// </summary>
public partial class mainscript
{
    const float ArcadeInterval = 10f, ArcadeCheckDelay = 0.2f;

    protected override void Update()
    {
        voice ??= GetComponent<AudioSource>();
        if (voice != null) voice.Volume = noSound ? 0f : 0.5f;
        ShotTurn.Resolve(this);
        if (arcadeMode) ArcadeDrop();
        if (Time.GameTime > dropDownTime && dropDownTime != 0)
        {
            dropDownTime = 0;
            StartCoroutine(getBallsForMesh());
        }
        ShotTurn.TestEnd(this);
        LevelScore.UpdateStars(this);
    }

    void ArcadeDrop()
    {
        if (!(Time.GameTime > ArcadedropDownTime) || GamePlay.GameStatus != GameState.Playing) return;
        bounceCounter = 0;
        ArcadedropDownTime = Time.GameTime + ArcadeInterval;
        dropDownTime = Time.GameTime + ArcadeCheckDelay;
        dropDown();
    }
}
