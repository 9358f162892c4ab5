using Hexpop.Engine;

namespace Hexpop.Tests.Meta;

/// <summary>The real game headless with a fresh in-memory profile, a fixed local clock and no ads unless asked.</summary>
public abstract class MetaTestBase : IDisposable
{
    protected static readonly DateTime Noon = new(2025, 3, 1, 12, 0, 0);
    protected readonly HeadlessHost Host = new();
    protected DateTime Now = Noon;

    protected MetaTestBase()
    {
        TestGame.Reset();
        ExitDate.Clock = () => Now;
        AdController.SwitchedOff = true;
        GameApp.Install(Host.Runtime);
    }

    protected Runtime Rt => Host.Runtime;

    /// <summary>Starts a scene as the game would and runs its first frame.</summary>
    protected void Load(string scene)
    {
        GameApp.Start(Rt, scene);
        Host.Step();
    }

    protected SceneObject At(string path) => Rt.Scene.FindPath(path) ?? throw new InvalidOperationException("no " + path);

    protected bool Shown(string path) => Rt.Scene.FindPath(path)?.ActiveInHierarchy == true;

    protected string TextAt(string path) => At(path).GetComponent<UIText>()!.Text;

    protected void Seconds(float seconds) => Host.Step((int)MathF.Ceiling(seconds * 60 - 1e-3f));

    /// <summary>A profile that has run before: lives, gems and the first-launch mark.</summary>
    protected static void Profile(int lives = 5, int gems = 50)
    {
        Store.SetInt(ProfileKeys.Lauched, 1);
        Store.SetInt(ProfileKeys.Lifes, lives);
        Store.SetInt(ProfileKeys.Gems, gems);
    }

    public virtual void Dispose()
    {
        Time.TimeScale = 1;
        Host.Dispose();
        TestGame.Reset();
        GC.SuppressFinalize(this);
    }
}
