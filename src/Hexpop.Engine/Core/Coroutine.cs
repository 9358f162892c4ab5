using System.Collections;

namespace Hexpop.Engine;

/// <summary>A running timed sequence. It ends when its routine ends, when stopped, or when its object is removed.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> Stack = new();

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public Component Owner { get; }
    public bool IsRunning { get; internal set; } = true;
    internal Wait? Waiting;
    internal float ResumeAt;
    internal long ResumeFrame;
    internal long ResumeStep;

    public void Stop() => IsRunning = false;
}
