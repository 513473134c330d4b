namespace Desktop;

internal static class Program
{
    private static int Main(string[] args) => Launcher.Run(args, OrvelSoft.GameApp.Start);
}
