namespace Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // The modes outside the game are added on another core while the command line is read and the window opens;
        // the first world waits for them. A fault there is told where the game starts.
        var adding = Task.Factory.StartNew(
            () =>
            {
                OrvelSoft.SiblingModes.Register();
                Zav.ReadingAhead.Start();
            },
            TaskCreationOptions.LongRunning
        );
        return Launcher.Run(
            args,
            () =>
            {
                adding.GetAwaiter().GetResult();
                OrvelSoft.GameApp.Start();
            },
            OrvelSoft.GameApp.FirstPictures
        );
    }
}
