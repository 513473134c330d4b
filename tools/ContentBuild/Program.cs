/*
 * Runs the content tool from the command line: Main puts the build, sheet and png commands under
 * one root, parses the arguments and runs the chosen action. The actions hand their work to
 * ContentBuilder or ArtPreview, and sheet and png share Sprites to pick what they draw. Exceptions
 * travel up to Main, which prints content faults as plain messages and returns 1.
 */
using System.CommandLine;
using SkiaSharp;

namespace ContentBuild;

internal static class Program
{
    private const string CacheVariable = "ZAV_CONTENT_CACHE";

    /// <summary>
    /// The default climbs two levels from the output folder, so artifacts/content leads to the
    /// content folder beside artifacts. Recursive lets the option stand after a subcommand's name
    /// too.
    /// </summary>
    private static readonly Option<string> Source = new("--source")
    {
        Description = "The folder of the sources.",
        DefaultValueFactory = _ => Path.GetFullPath("../../content", ContentFolder.InRepository),
        Recursive = true,
    };

    private static readonly Argument<string> Prefix = new("prefix")
    {
        Description = "What the sprites' names start with, such as ui/button.",
    };

    private static int Main(string[] args)
    {
        var root = new RootCommand("Builds and previews the game's content.")
        {
            Source,
            BuildCommand(),
            SheetCommand(),
            PngCommand(),
        };
        try
        {
            // The library's own handler would catch the actions' exceptions before the catch below
            // could see them.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception e) when (FaultsIn(e).All(fault => fault is ContentException))
        {
            // Reached only if every fault is a content fault; any other exception among them lets
            // the whole lot escape. Equal messages are printed once.
            foreach (var message in FaultsIn(e).Select(fault => fault.Message).Distinct())
                Console.Error.WriteLine(message);
            return 1;
        }
    }

    /// <summary>
    /// Nested aggregates, as parallel loops within parallel loops throw them, are flattened; a lone
    /// exception becomes a list of one.
    /// </summary>
    private static IEnumerable<Exception> FaultsIn(Exception e) =>
        e is AggregateException many ? many.Flatten().InnerExceptions : [e];

    private static Command BuildCommand()
    {
        var command = new Command(
            "build",
            $"Updates artifacts/content. {CacheVariable} moves the cache of baked sprites and sounds."
        );
        command.SetAction(line =>
        {
            var output = ContentFolder.InRepository;
            // An empty variable counts as unset. The default cache lies beside the output folder,
            // not in it, because OutputFolder.Update deletes files there that it was not given.
            var cache = Environment.GetEnvironmentVariable(CacheVariable) is { Length: > 0 } moved
                ? moved
                : output + "-cache";
            var written = ContentBuilder.Build(line.GetRequiredValue(Source), output, cache);
            Console.WriteLine($"  content -> {output} ({written.Count} files written)");
        });
        return command;
    }

    private static Command SheetCommand()
    {
        var file = new Argument<string>("out.png");
        var scale = new Option<float>("--scale")
        {
            Description = "Pixels per design unit.",
            DefaultValueFactory = _ => 1,
        };
        var background = new Option<SKColor>("--background")
        {
            Description = "#RRGGBB",
            DefaultValueFactory = _ => new SKColor(0x6B, 0x7F, 0x95),
            CustomParser = result =>
            {
                // AddError makes the parse fail, so the action doesn't run and the color returned
                // after a failure goes unused.
                if (!SKColor.TryParse(result.Tokens[0].Value, out var color))
                    result.AddError("A background is written #RRGGBB.");
                return color;
            },
        };
        var command = new Command("sheet", "Writes a labelled contact sheet of sprites.")
        {
            file,
            Prefix,
            scale,
            background,
        };
        command.SetAction(line =>
            ArtPreview.WriteSheet(
                line.GetRequiredValue(file),
                Sprites(line),
                line.GetValue(scale),
                line.GetValue(background)
            )
        );
        return command;
    }

    private static Command PngCommand()
    {
        var folder = new Argument<string>("out-folder");
        var command = new Command("png", "Writes each sprite as its own PNG.") { folder, Prefix };
        command.SetAction(line => ArtPreview.WritePngs(line.GetRequiredValue(folder), Sprites(line)));
        return command;
    }

    /// <summary>
    /// Finding nothing counts as a content fault, so a mistyped prefix ends in a message and exit
    /// code 1.
    /// </summary>
    private static IReadOnlyList<SpriteSource> Sprites(ParseResult line)
    {
        var folder = Path.Combine(line.GetRequiredValue(Source), "art");
        var prefix = line.GetRequiredValue(Prefix);
        var sprites = new ArtFolder(folder).Find(prefix);
        return sprites.Count > 0
            ? sprites
            : throw new ContentException(folder, 0, $"No sprite's name starts with \"{prefix}\".");
    }
}
