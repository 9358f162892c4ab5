/*
 * Runs each headless command on a profile whose lock the test itself holds, and checks the exit
 * code, the message and that the folder is left alone. Run hides how differently the commands
 * refuse: three return a code and write to a text writer, while the soak run throws and has its
 * exception turned into a code.
 */
using Hexpop.Desktop.Commands;
using Hexpop.Engine;
using Hexpop.Tests.Engine.Store;
using Xunit;

namespace Hexpop.Tests.Faults;

/// <summary>The headless commands on a profile another game holds: refused, naming the holder, before anything is written.</summary>
public sealed class HeldProfileCommandTests : IDisposable
{
    private const string Saved = "{\"Gems\": 12, \"Lauched\": 1}";
    private readonly ProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Run matches these names; one it has no case for would start the soak run.
    /// </summary>
    public static TheoryData<string> Commands => new() { "play", "script", "soak", "reset-profile" };

    [Theory]
    [MemberData(nameof(Commands))]
    public void A_command_on_a_held_profile_names_the_holder_and_exits_1_without_writing(string command)
    {
        File.WriteAllText(folder.Profile, Saved);
        // Held until the test ends. The holder is this very process, hence its own id in the
        // expected message.
        using var held = ProfileLock.Acquire(ProfilePaths.Of(folder.Profile), "hexpop window");

        var (code, errors) = Run(command);

        Assert.True(code == 1, errors);
        Assert.Contains($"is in use by another game (hexpop window, process {Environment.ProcessId}, since ", errors);
        Assert.Contains(folder.Profile, errors);
        Assert.Equal(Saved, File.ReadAllText(folder.Profile));
        // The exact listing rules out a backup or temporary file as well.
        Assert.Equal(new[] { folder.Profile, folder.Profile + ".lock" }, Directory.GetFiles(folder.Root).Order());
    }

    private (int Code, string Errors) Run(string command)
    {
        var errors = new StringWriter();
        switch (command)
        {
            case "play":
                return (PlayCommand.Run(["--level", "1", "--profile", folder.Profile], TextWriter.Null, errors), errors.ToString());
            case "script":
                var script = Path.Combine(folder.Root, "steps.hexpop");
                File.WriteAllText(script, "wait 1\n");
                try
                {
                    return (ScriptSession.RunHeadless(script, folder.Profile, errors), errors.ToString());
                }
                finally
                {
                    // The script lies in the profile's folder, so it must be gone before the
                    // caller lists that folder.
                    File.Delete(script);
                }
            case "reset-profile":
                // The input is empty, so the command gets its consent from --yes alone.
                return (ResetProfileCommand.Run(["--profile", folder.Profile, "--yes"], TextReader.Null, TextWriter.Null, errors), errors.ToString());
            default:
                // ThrowsAny also accepts derived exception types, which Throws would reject.
                var refused = Assert.ThrowsAny<ProfileRefusedException>(() => SoakRun.Play(1, folder.Profile, seed: 1));
                return (ProfileRefusal.ExitCode(refused), refused.Message);
        }
    }
}
