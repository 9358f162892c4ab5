namespace Hexpop.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("hexpop 0.1");
        return 0;
    }
}
