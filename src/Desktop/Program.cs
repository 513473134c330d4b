namespace Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        OrvelSoft.SiblingModes.Register();
        OrvelSoft.GameApp.ReadAhead();
        return Launcher.Run(args, OrvelSoft.GameApp.Start);
    }
}
