using Hexpop.Engine;

namespace Hexpop.Desktop.Commands;

/// <summary>How a command ends when its profile cannot be used: nothing was written either way.</summary>
public static class ProfileRefusal
{
    /// <summary>Another game holds the profile.</summary>
    public const int InUse = 1;

    /// <summary>1 when another game holds the profile; 2 when the path is no profile (as for a bad argument).</summary>
    public static int ExitCode(ProfileRefusedException e) => e is ProfileInUseException ? InUse : CommandLine.BadArguments;
}
