namespace Dev;

/// <summary>A bar on the terminal's last line. Where standard error is no terminal, it prints a line at each tenth.</summary>
internal sealed class ProgressBar : IDisposable
{
    private const int Width = 40;

    private readonly int total;

    public ProgressBar(int total)
    {
        this.total = total;
        Show(0);
    }

    public void Show(int done)
    {
        if (total <= 0)
            return;

        int filled = done * Width / total;
        string bar = $"[{new string('#', filled), -Width}] {done}/{total}";
        if (!Console.IsErrorRedirected)
            Console.Error.Write($"\r{bar}");
        else if (done > 0 && done * 10 / total > (done - 1) * 10 / total)
            Console.Error.WriteLine(bar);
    }

    /// <summary>Frees the line for other output, until the next <see cref="Show"/>.</summary>
    public void Erase()
    {
        if (!Console.IsErrorRedirected)
            Console.Error.Write("\r\e[K");
    }

    public void Dispose() => Erase();
}
