namespace Hexpop.Game.Meta;

/// <summary>
/// The loading panel shown on the way to the map: its bar fills over <see cref="LoadingTime"/>
/// seconds, with a banner ad over it while it fills. One for the whole run; a later one removes itself.
/// </summary>
public sealed class LoadingManager : Component
{
    public static LoadingManager? instance { get => RunningGame.CurrentOrNull?.Loading; set => RunningGame.Current.Loading = value; }

    public SceneObject? LoadingPanel;
    public UIImage? LoadingImage;
    public bool isLoading;
    public float LoadingTime = 5f;

    protected override void Awake()
    {
        if (instance.InThisRun() && instance != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        instance = this;
        Owner.MarkSurvivesSceneLoad();
    }

    protected override void Start()
    {
        if (instance == this && !isLoading) LoadingPanel?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void StartLoading()
    {
        Time.TimeScale = 1;
        if (LoadingImage != null) LoadingImage.FillAmount = 0;
        isLoading = true;
        LoadingPanel?.SetActive(true);
        AdController.Instance?.ShowB();
    }

    public void StopLoading()
    {
        AdController.Instance?.HideB();
        isLoading = false;
        LoadingPanel?.SetActive(false);
    }

    protected override void Update()
    {
        if (LoadingImage == null || !isLoading || LoadingImage.FillAmount >= 1) return;
        LoadingImage.FillAmount = Math.Min(1f, LoadingImage.FillAmount + Time.FrameTime / LoadingTime);
        if (LoadingImage.FillAmount >= 1) StopLoading();
    }
}
