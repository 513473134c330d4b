namespace ContentBuild;

/// <summary>
/// <c>ContentNames CONTENT OUT LIST.cs...</c>: writes OUT/SpriteName.cs and OUT/ExtraSoundFileName.cs from the sheets
/// and recipes under CONTENT, leaving out the sounds that the game's own lists (LIST.cs) name. A file whose text would
/// not change is left alone, so that the game is not compiled again for an edit that renames nothing.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("Usage: ContentNames CONTENT-FOLDER OUT-FOLDER [LIST.cs ...]");
            return 2;
        }
        var (content, output) = (args[0], args[1]);
        try
        {
            var art = Path.Combine(content, "art");
            var sounds = Path.Combine(content, "sounds");
            var named = args[2..].SelectMany(file => SoundNameFile.Declared(File.ReadAllText(file))).ToHashSet();
            Directory.CreateDirectory(output);
            Write(
                Path.Combine(output, SpriteNameFile.ClassName + ".cs"),
                SpriteNameFile.Render(ArtNames.Read(art), art)
            );
            Write(
                Path.Combine(output, SoundNameFile.ClassName + ".cs"),
                SoundNameFile.Render(SoundNames.Read(sounds), named, sounds)
            );
            return 0;
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    private static void Write(string file, string text)
    {
        if (!File.Exists(file) || File.ReadAllText(file) != text)
            File.WriteAllText(file, text);
    }
}
