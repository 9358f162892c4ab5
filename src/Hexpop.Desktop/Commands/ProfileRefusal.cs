using Hexpop.Engine;

namespace Hexpop.Desktop.Commands;

/// <summary>How a command ends when its profile cannot be used: nothing was written either way.</summary>
public static class ProfileRefusal
{
    /// <summary>Another game holds the profile, or its lock cannot be taken.</summary>
    public const int InUse = 1;

    /// <summary>1 when the profile's lock cannot be taken (another game holds it); 2 when the path is no profile (as for a bad argument).</summary>
    public static int ExitCode(ProfileRefusedException e) => e is ProfileNotLockedException ? InUse : CommandLine.BadArguments;
}
