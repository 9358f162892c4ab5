using System.Diagnostics;

namespace Hexpop.Tests.Sound;

/// <summary>parecord taking down what a private sound server's sink plays, into a raw file.</summary>
public sealed class SoundRecorder : IDisposable
{
    readonly Process process;
    readonly string path;

    public SoundRecorder(Process process, string path)
    {
        this.process = process;
        this.path = path;
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Stops recording (as Ctrl+C would, so the last of it is written) and reads what was recorded.</summary>
    public Recording Stop()
    {
        if (!process.HasExited)
        {
            using var interrupt = Process.Start("kill", ["-INT", process.Id.ToString()]);
            interrupt.WaitForExit();
            if (!process.WaitForExit(TimeSpan.FromSeconds(10))) process.Kill();
        }
        process.WaitForExit();
        return Recording.Read(path);
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
    }
}
