namespace Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        OrvelSoft.SiblingModes.Register();
        Zav.ReadingAhead.Start();
        return Launcher.Run(args, OrvelSoft.GameApp.Start, OrvelSoft.GameApp.FirstPictures);
    }
}
