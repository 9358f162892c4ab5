using Hexpop.Desktop.Commands;

namespace Hexpop.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "play") return PlayCommand.Run(args[1..]);
        Console.WriteLine("hexpop 0.1");
        return 0;
    }
}
