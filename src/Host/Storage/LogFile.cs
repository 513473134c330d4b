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
        // What is logged while an entry is being written tells what the folder did to write it, and follows it.
        List<string>? meanwhile = null;
        Log.Written += entry =>
        {
            var text = entry.ToString();
            if (text == last)
                return;

            last = text;
            var line = $"{Time.LocalNow:yyyy-MM-dd HH:mm:ss} {text}";
            if (meanwhile is not null)
            {
                meanwhile.Add(line);
                return;
            }

            meanwhile = [];
            // A write that fails logs an error of its own, which could not be written either.
            var isWritten = DataFolder.Current.AppendLine(FileName, line, MaxBytes);
            var following = meanwhile;
            meanwhile = null;
            if (isWritten)
                following.ForEach(next => DataFolder.Current.AppendLine(FileName, next, MaxBytes));
        };
    }
}
