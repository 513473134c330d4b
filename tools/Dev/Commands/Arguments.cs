using System.CommandLine;
using System.CommandLine.Parsing;

namespace Dev;

/// <summary>Readers for the values on a command line.</summary>
internal static class Arguments
{
    /// <summary>A parser that reports the reader's <see cref="ArgumentException"/> as a mistake in the command line.</summary>
    public static Func<ArgumentResult, T?> ReadBy<T>(Func<string, T> read) =>
        argument =>
        {
            try
            {
                return read(argument.Tokens[0].Value);
            }
            catch (ArgumentException mistake)
            {
                argument.AddError(mistake.Message);
                return default;
            }
        };

    public static int Count(string text) =>
        int.TryParse(text, out int count) && count > 0
            ? count
            : throw new ArgumentException($"\"{text}\" is not a count of 1 or more.");

    /// <summary>"--plays N": how often each stage is played, 1 or more.</summary>
    public static Option<int> Plays(string description, int byDefault) =>
        new("--plays")
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => byDefault,
            CustomParser = ReadBy(Count),
        };

    /// <summary>A count of 1 or more.</summary>
    public static Option<int> Count(string name, string description, int byDefault) =>
        new(name)
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => byDefault,
            CustomParser = ReadBy(Count),
        };

    /// <summary>"--seed N".</summary>
    public static Option<int> Seed(string description, int byDefault) =>
        new("--seed")
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => byDefault,
        };
}
