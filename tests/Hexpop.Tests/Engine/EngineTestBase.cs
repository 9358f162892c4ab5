using Hexpop.Engine;

namespace Hexpop.Tests.Engine;

/// <summary>A fresh headless runtime per test, with one empty scene loaded.</summary>
public abstract class EngineTestBase : IDisposable
{
    protected readonly HeadlessHost Host = new();

    protected EngineTestBase()
    {
        Host.Runtime.RegisterScene("test", 0, () => { });
        Host.Runtime.LoadSceneNow("test");
    }

    protected Runtime Rt => Host.Runtime;

    public void Dispose() => Host.Dispose();
}
