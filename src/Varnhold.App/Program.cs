namespace Varnhold.App;

public static class Program
{
    [STAThread]
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args);
        using var game = new BootGame(options);
        game.Run();
        return game.ExitCode;
    }
}
