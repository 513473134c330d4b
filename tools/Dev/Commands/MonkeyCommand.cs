/*
 * Plays the game with random input on several seeds in parallel and turns the results into an exit
 * code. Each seed gets its own Monkey, and a fault during its play is caught in Play, so the other
 * seeds still finish their time. Run then pools what the plays return: a single failure makes the
 * exit code 1, and the screens become one sorted list.
 */
using System.CommandLine;

namespace Dev;

/// <summary>./dev monkey: random play without a window, in search of crashes and dead ends.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var minutes = new Option<uint>("--minutes")
        {
            Description = "The game time that each monkey plays.",
            HelpName = "N",
            DefaultValueFactory = _ => 10,
        };
        var seed = Arguments.Seed("The first monkey's seed.", 1);
        var count = new Option<ushort>("--count")
        {
            Description = "How many monkeys play, side by side, on the seeds from there on.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("monkey", "Plays at random without a window, and fails on whatever goes wrong.")
        {
            minutes,
            seed,
            count,
        };
        command.SetAction(line => Run(line.GetValue(minutes), line.GetValue(seed), line.GetValue(count)));
        return command;
    }

    private static int Run(uint minutes, int firstSeed, int count)
    {
        // Seeds run upwards from firstSeed: 5 with a count of 3 plays 5, 6 and 7. The parallel
        // query keeps no order, which does no harm as the runs are only counted and their screens
        // sorted.
        var runs = Enumerable.Range(firstSeed, count).AsParallel().Select(seed => Play(seed, minutes)).ToList();
        var failed = runs.Count(run => !run.HasPassed);

        Console.WriteLine(
            $"Screens reached: {string.Join(", ", runs.SelectMany(run => run.Screens).Distinct().Order())}"
        );
        Console.WriteLine($"{count - failed} of {count} monkeys played {minutes} minutes without a fault");
        return failed == 0 ? 0 : 1;
    }

    private static (bool HasPassed, IEnumerable<string> Screens) Play(int seed, uint minutes)
    {
        var monkey = new Monkey(seed);
        try
        {
            monkey.Play(TimeSpan.FromMinutes(minutes));
            return (true, monkey.Watch.Screens);
        }
        catch (Exception fault)
        {
            // The two known kinds are told by their message alone; any other fault is printed
            // whole, since its stack trace shows where it arose.
            var reason = fault is MonkeyException or LoggedErrorException ? fault.Message : fault.ToString();
            Console.Error.WriteLine(
                $"Seed {seed}, after {monkey.Played:hh\\:mm\\:ss}: {reason}\nTo replay it: ./dev monkey --minutes {minutes} --seed {seed}\n"
            );
            return (false, monkey.Watch.Screens);
        }
    }
}
