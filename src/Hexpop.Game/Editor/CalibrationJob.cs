using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Hexpop.Game.Editor;

/// <summary>
/// A calibration of the editor's level in a child <c>hexpop calibrate</c> process, so the window never
/// freezes and no second thread runs in the game. The child's lines arrive on the process library's
/// reader threads, which only queue them; <see cref="Poll"/>, on the game thread, takes them and
/// reads the progress and, once the child has ended, its report. A cancel ends the child and every
/// run it started.
/// </summary>
public sealed class CalibrationJob : IDisposable
{
    const string ProgressPrefix = "calibrate: ";

    readonly Process child;
    readonly string folder;
    readonly ConcurrentQueue<string> errorLines = new();
    readonly Task<string> output;
    readonly List<string> complaints = new();
    volatile bool errorsEnded;

    CalibrationJob(Process child, string folder)
    {
        this.child = child;
        this.folder = folder;
        child.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) errorsEnded = true;
            else errorLines.Enqueue(e.Data);
        };
        child.BeginErrorReadLine();
        output = child.StandardOutput.ReadToEndAsync();
    }

    /// <summary>Runs done, of the runs the calibration makes.</summary>
    public int Done { get; private set; }
    public int Total { get; private set; }
    /// <summary>What the last run did ("seed 3 with plenty of moves: won in 12 shots, 23400").</summary>
    public string LastLine { get; private set; } = "";
    public bool Finished { get; private set; }
    /// <summary>The report, once finished with one.</summary>
    public CalibrationReport? Report { get; private set; }
    /// <summary>Why no report came, once finished without one.</summary>
    public string? Failure { get; private set; }

    /// <summary>Starts the calibration of <paramref name="levelText"/> with seeds 1 to <paramref name="seeds"/>.</summary>
    /// <exception cref="CalibrationException">No child process can be started.</exception>
    public static CalibrationJob Start(HexpopCommand command, string levelText, int seeds)
    {
        var folder = Directory.CreateTempSubdirectory("hexpop-editor-").FullName;
        var file = Path.Combine(folder, "level");
        File.WriteAllText(file, levelText);
        var arguments = new[] { "calibrate", file, "--seeds", seeds.ToString(CultureInfo.InvariantCulture), "--json" };
        var start = command.StartInfo(arguments);
        // The child and its runs keep their temporary files in this job's folder, so that a cancel,
        // which ends them before they can clean up, still leaves nothing behind.
        foreach (var name in new[] { "TMPDIR", "TMP", "TEMP" }) start.Environment[name] = folder;
        Process? child;
        try
        {
            child = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            DeleteFolder(folder);
            throw new CalibrationException($"cannot start {command.File}: {e.Message}");
        }
        if (child == null)
        {
            DeleteFolder(folder);
            throw new CalibrationException($"cannot start {command.File}");
        }
        // Its standard input stays open, unwritten: it closes when the window ends, however it ends, and the calibration with it.
        return new CalibrationJob(child, folder) { Total = Calibrator.RunsPerSeed * seeds };
    }

    /// <summary>Takes what the child said since the last poll; notes the end and the report. Game thread.</summary>
    public void Poll()
    {
        while (errorLines.TryDequeue(out var line)) Take(line);
        if (Finished || !child.HasExited || !errorsEnded || !output.IsCompleted) return;
        while (errorLines.TryDequeue(out var line)) Take(line);
        Finished = true;
        ReadReport();
        DeleteFolder(folder);
    }

    void Take(string line)
    {
        if (!line.StartsWith(ProgressPrefix, StringComparison.Ordinal))
        {
            complaints.Add(line);
            return;
        }
        // "calibrate: 3/12 runs: seed 3 with plenty of moves: won in 12 shots, 23400"
        var rest = line[ProgressPrefix.Length..];
        int slash = rest.IndexOf('/'), space = rest.IndexOf(' ');
        if (slash > 0 && space > slash
            && int.TryParse(rest[..slash], CultureInfo.InvariantCulture, out var done)
            && int.TryParse(rest[(slash + 1)..space], CultureInfo.InvariantCulture, out var total))
        {
            (Done, Total) = (done, total);
            int colon = rest.IndexOf(": ", StringComparison.Ordinal);
            LastLine = colon >= 0 ? rest[(colon + 2)..] : rest;
        }
    }

    void ReadReport()
    {
        var text = output.Result.Trim();
        try
        {
            if (text.Length > 0) Report = CalibrationReport.FromJson(text);
        }
        catch (FormatException)
        {
        }
        if (Report == null)
            Failure = complaints.Count > 0 ? string.Join(" ", complaints) : $"the calibration ended (exit {child.ExitCode}) without a report";
    }

    /// <summary>Ends the child and every run it started; nothing more is reported.</summary>
    public void Cancel()
    {
        if (!Finished)
        {
            try
            {
                if (!child.HasExited) child.Kill(entireProcessTree: true);
                // Ended at once; the wait only lets the folder go after the last file in it was closed.
                child.WaitForExit(2000);
            }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
            {
            }
            Finished = true;
            Failure = "cancelled";
        }
        DeleteFolder(folder);
    }

    public void Dispose()
    {
        Cancel();
        child.Dispose();
    }

    static void DeleteFolder(string folder)
    {
        try { Directory.Delete(folder, recursive: true); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
