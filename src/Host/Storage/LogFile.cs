namespace Host;

/// <summary>Keeps the current world's <see cref="Log"/> in its data folder, in two files of a bounded size.</summary>
public static class LogFile
{
    public const string FileName = "log.txt";
    public const int MaxBytes = 512 * 1024;

    /// <summary>Writes down every entry from now on. One that repeats, as a fault in an update does, is written once.</summary>
    public static void Start()
    {
        string? last = null;
        var isWriting = false;
        Log.Written += entry =>
        {
            // A write that fails logs an error of its own.
            var text = entry.ToString();
            if (isWriting || text == last)
                return;

            (last, isWriting) = (text, true);
            DataFolder.Current.AppendLine(FileName, $"{Time.LocalNow:yyyy-MM-dd HH:mm:ss} {text}", MaxBytes);
            isWriting = false;
        };
    }
}
