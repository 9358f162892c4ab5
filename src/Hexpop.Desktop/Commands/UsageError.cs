namespace Hexpop.Desktop.Commands;

/// <summary>A bad argument: the command line prints the message and a line naming the command's help, and exits 2.</summary>
public sealed class UsageError(string message) : Exception(message);
