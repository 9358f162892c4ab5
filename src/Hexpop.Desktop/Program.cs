using Hexpop.Desktop.Commands;

namespace Hexpop.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // The calibration's runs start this program again, as it was started.
        Hexpop.Game.HexpopCommand.Current ??= Hexpop.Game.HexpopCommand.OfThisProcess();
        return CommandLine.Run(args, Console.Out, Console.Error);
    }
}
