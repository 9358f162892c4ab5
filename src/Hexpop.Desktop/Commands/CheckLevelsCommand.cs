using Hexpop.Game.Board;

namespace Hexpop.Desktop.Commands;

/// <summary><c>hexpop check-levels [DIR]</c>: checks every level file of DIR (the packed levels without one).</summary>
public static class CheckLevelsCommand
{
    public static int Run(string[] args)
    {
        var reader = new ArgReader(args);
        string? dir = null;
        while (reader.HasMore)
        {
            var arg = reader.Next();
            if (arg.StartsWith('-') || dir != null) throw ArgReader.Unknown(arg);
            dir = arg;
        }
        return LevelCheck.Run(Console.Out, dir);
    }
}
