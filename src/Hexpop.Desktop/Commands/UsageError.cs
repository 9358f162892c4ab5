namespace Hexpop.Desktop.Commands;

/// <summary>A bad argument: the command line prints the message and the usage, and exits 2.</summary>
public sealed class UsageError(string message) : Exception(message);

/// <summary>--help or -h: the command line prints the usage on standard output and exits 0.</summary>
public sealed class HelpRequested() : Exception("help requested");
