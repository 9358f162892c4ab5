using Hexpop.Desktop.Commands;

namespace Hexpop.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // The calibration's runs start this program again, as it was started.
        Hexpop.Game.Headless.HexpopCommand.Current ??= Hexpop.Game.Headless.HexpopCommand.OfThisProcess();
        // A run that such a parent started ends with it.
        Hexpop.Engine.ParentWatch.StartIfAsked();
        return CommandLine.Run(args, Console.Out, Console.Error);
    }
}
