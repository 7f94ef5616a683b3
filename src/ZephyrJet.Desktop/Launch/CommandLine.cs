/*
 * Turns the argument list into a ParsedCommand, driven by one table: each Flags entry holds a
 * flag's name, whether it takes a value, its help text, its command kind and, for run settings, a
 * function that returns updated options. Parse walks the list once, looks each name up in the
 * table and lets the entry's function convert the value through the small parsers at the end of
 * the class. Rules between flags are checked after the walk, when the options are complete.
 * Converters and checks report trouble by throwing CommandLineException, which Parse turns into an
 * Invalid command, so they must run inside it.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Replays;

namespace ZephyrJet.Desktop.Launch;

/// <summary>
/// Reads the program's arguments: "--flag", "--flag value" or "--flag=value". Anything wrong
/// comes back as one line for the error output, so the player sees exactly what to fix.
/// </summary>
internal static class CommandLine
{
    /// <summary>
    /// Also the prefix of the error line, as in "zephyrjet: --frames needs a value: ...".
    /// </summary>
    public const string ProgramName = "zephyrjet";

    /// <summary>
    /// Compared exactly and before the number is parsed, so "--stage test" sets the TestStage
    /// option and leaves Stage null, while "--stage Test" goes to StageNumber and is refused.
    /// </summary>
    private const string TestStage = "test";

    /// <summary>The --cache-dir value that keeps no cache: the art is made afresh in memory at every start.</summary>
    public const string NoCache = "none";

    /// <summary>Every flag, in the order the help lists them.</summary>
    public static readonly IReadOnlyList<Flag> Flags = new Flag[]
    {
        new("--help", null, "Show this help and exit.", CommandKind.Help, null),
        new("--version", null, "Print the version and exit.", CommandKind.Version, null),
        new("--export-icon", "FILE", "Write the game's icon as a 256 x 256 PNG to FILE (for a desktop entry), then exit.", CommandKind.ExportIcon, null),
        new("--headless", null, "Play without a window or audio device, in fixed 1/60 s frames as fast as possible.", CommandKind.Run,
            (o, _) => o with { Headless = true }),
        new("--frames", "N", "Stop after N frames and exit.", CommandKind.Run,
            (o, v) => o with { Frames = WholeNumber("--frames", v) }),
        new("--check-content", null, "Read every data file and build every stage as the game would, print one line per problem, then exit (0 when all is well, 2 otherwise).", CommandKind.CheckContent, null),
        new("--stage", "N", "Start stage N (1 to 9) instead of opening the menu; with --debug, \"test\" opens the enemy test range.", CommandKind.Run,
            (o, v) => v == TestStage ? o with { TestStage = true } : o with { Stage = StageNumber(v) }),
        new("--seed", "S", "Seed the game's randomness (0 to 18446744073709551615); the same seed and input replay the same run.", CommandKind.Run,
            (o, v) => o with { Seed = Seed(v) }),
        new("--data-dir", "DIR", "Keep settings, scores, logs and crash reports in DIR instead of the user folders.", CommandKind.Run,
            (o, v) => o with { DataDir = FullPath("--data-dir", v, "a folder") }),
        new("--cache-dir", "DIR", "Keep the generated art in DIR instead of the user's cache folder (with --data-dir, its \"cache\" folder); \"none\" keeps none.", CommandKind.Run,
            (o, v) => o with { CacheDir = v == NoCache ? v : FullPath("--cache-dir", v, "a folder") }),
        new("--screenshot", "FILE", "Save a PNG of the window to FILE at the frame given by --at-frame, then exit; with --autoplay and no --at-frame, on the run's last frame, when the game is over (window only).", CommandKind.Run,
            (o, v) => o with { Screenshot = PngPath(v) }),
        new("--at-frame", "N", "The frame at which --screenshot is taken.", CommandKind.Run,
            (o, v) => o with { AtFrame = WholeNumber("--at-frame", v) }),
        new("--fullscreen", null, "Start in borderless fullscreen (F11 or Alt+Enter switches).", CommandKind.Run,
            (o, _) => o with { Fullscreen = true }),
        new("--no-audio", null, "Do not open the audio device; play silently.", CommandKind.Run,
            (o, _) => o with { NoAudio = true }),
        new("--fixed-step", null, "Window only: play in fixed 1/60 s frames whatever the clock says, so a seed's frames match a headless run (screenshots of a chosen moment).", CommandKind.Run,
            (o, _) => o with { FixedStep = true }),
        new("--debug", null, "Show the game's debug buttons and the frame-rate label from the start (F3 shows or hides it), and log more.", CommandKind.Run,
            (o, _) => o with { Debug = true }),
        new("--autoplay", null, "Let the game play itself; the run ends when the game is over.", CommandKind.Run,
            (o, _) => o with { Autoplay = true }),
        new("--bot", "NAME", "With --autoplay: how well the bot plays, \"expert\" (the default) or \"novice\" (a new player's reaction time, no foresight, a wandering hand).", CommandKind.Run,
            (o, v) => o with { Bot = PilotProfile.Named(v) ?? throw new CommandLineException($"--bot needs \"expert\" or \"novice\", got '{v}'") }),
        new("--campaign", null, "With --autoplay: the bot plays the whole campaign from the menu, as a player would (retrying a lost stage up to 5 times), until the closing flight ends.", CommandKind.Run,
            (o, _) => o with { Campaign = true }),
        new("--replay", "FILE", "Play the replay FILE (from the data folder's replays) and check that it ends in the state and score it recorded: exit 0 when it does, 7 when play parted from it (the line says where), 8 when the file cannot be played. Headless, or in the window from the start of its stage.", CommandKind.Run,
            (o, v) => o with { Replay = FullPath("--replay", v, "a replay file") }),
        new("--watch-from", "WHERE", "With --replay in the window: \"stage\" (the default) starts showing at the replay's stage, \"run\" at the first stage of its run.", CommandKind.Run,
            (o, v) => o with { WatchFrom = WatchStart(v) }),
        new("--no-services", null, "Play without the local games service: signing in always fails and nothing is posted to the medals or leaderboards.", CommandKind.Run,
            (o, _) => o with { NoServices = true }),
        new("--bench-startup", null, "Window only: print the start-up's phases (window open, first frame, menu active, first stage frame) in seconds since the process started, and end the run at the first frame of a stage (with --autoplay --campaign the bot opens one).", CommandKind.Run,
            (o, _) => o with { BenchStartup = true }),
        new("--bench-frames", "SECONDS", "Window only: measure the frame pacing over SECONDS of a stage's play (from the frame that opens it), print the frame intervals, each frame's work, the dropped frames, the collections and every long frame with what it did, then end the run.", CommandKind.Run,
            (o, v) => o with { BenchFrames = WholeNumber("--bench-frames", v) }),
        new("--bench-from", "WHEN", "With --bench-frames: \"stage\" (the default) or \"boss\": measure from the boss's entrance, the frames before it played unseen as fast as they go.", CommandKind.Run,
            (o, v) => o with { BenchFrom = BenchStart(v) }),
        new("--bench-input", null, "Window only, with --stage N and without --autoplay: move the pointer through the window's input queue a few times, print how many frames pass until the fighter is drawn moved, then end the run.", CommandKind.Run,
            (o, _) => o with { BenchInput = true }),
        new("--report", "FILE", "Write a JSON summary of the run to FILE when it ends.", CommandKind.Run,
            (o, v) => o with { Report = FullPath("--report", v, "a file name") }),
    };

    /// <summary>
    /// Only CommandLineException is turned into a result here; any other exception goes on to the
    /// caller.
    /// </summary>
    public static ParsedCommand Parse(IReadOnlyList<string> args)
    {
        try
        {
            return ParseOrThrow(args);
        }
        catch (CommandLineException ex)
        {
            // The options read before the mistake are dropped: an Invalid command carries fresh
            // defaults and the message.
            return new ParsedCommand(CommandKind.Invalid, new LaunchOptions(), $"{ProgramName}: {ex.Message}");
        }
    }

    /// <summary>
    /// The whole line is checked even when it asks for the help or the version, so a mistake next
    /// to them is never passed over in silence.
    /// </summary>
    private static ParsedCommand ParseOrThrow(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // Remembers a help or version request while the walk goes on, because later arguments must
        // still be checked.
        CommandKind? printAndExit = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // There are no positional arguments: whatever stands here without a leading dash was
            // not consumed as a value by the flag before it. A single dash passes this test and is
            // then refused as an unknown flag.
            if (!arg.StartsWith('-'))
            {
                throw new CommandLineException($"unexpected argument '{arg}' (see --help)");
            }

            // Splits at the first "=" only, so a value may contain more of them:
            // "--report=a=b.json" gives the name "--report" and the value "a=b.json". With nothing
            // after the sign the value is an empty string, not null, and so still counts as given.
            int equals = arg.IndexOf('=', StringComparison.Ordinal);
            string name = equals < 0 ? arg : arg[..equals];
            string? attached = equals < 0 ? null : arg[(equals + 1)..];
            Flag flag = Find(name) ?? throw new CommandLineException($"unknown flag {name} (see --help)");
            if (flag.ValueName == null && attached != null)
            {
                throw new CommandLineException($"{name} takes no value, got '{attached}'");
            }

            // Names are compared after the split, so "--seed 1 --seed=2" is caught as a repeat
            // too.
            if (!seen.Add(name))
            {
                throw new CommandLineException($"{name} is given twice");
            }

            if (flag.Kind is CommandKind.Help or CommandKind.Version)
            {
                // The first request wins: "--version --help" prints the version. The continue
                // matters, since these flags have no Apply function and would otherwise fall into
                // the branch below, which swallows the rest of the line.
                printAndExit ??= flag.Kind;
                continue;
            }

            // A flag without an Apply function is a command of its own and ends the walk. What
            // follows it is collected as plain text, not read as flags, so settings must come
            // before it: "--data-dir d --check-content" works, while "--check-content --data-dir
            // d" is refused.
            if (flag.Apply == null)
            {
                List<string> rest = Remaining(attached, args, i + 1);
                // An attached value counts with the arguments after it, so "--export-icon=a.png
                // b.png" has two and is refused.
                if (flag.Kind == CommandKind.ExportIcon && (rest.Count != 1 || !rest[0].EndsWith(".png", StringComparison.OrdinalIgnoreCase)))
                {
                    throw new CommandLineException($"{name} takes one .png file name: {flag.Usage}");
                }

                if (flag.Kind == CommandKind.CheckContent && rest.Count != 0)
                {
                    throw new CommandLineException($"{name} takes nothing after it, got '{rest[0]}'");
                }

                // An earlier --help or --version still decides the kind. The return comes before
                // CheckCombination, so the rules between run flags are not applied to these
                // commands.
                return new ParsedCommand(printAndExit ?? flag.Kind, options) { Rest = rest };
            }

            string value = string.Empty;
            if (flag.ValueName != null)
            {
                // An attached value is preferred; otherwise the next argument is consumed, and
                // moving i past it keeps the loop from reading it as a flag. It is taken whatever
                // it looks like: "--frames --debug" passes "--debug" to the number parser, which
                // refuses it.
                value = attached
                    ?? (i + 1 < args.Count ? args[++i] : throw new CommandLineException($"{name} needs a value: {flag.Usage}"));
            }

            options = flag.Apply(options, value);
        }

        // Runs for help and version as well, so "--help --at-frame 5" comes back Invalid.
        CheckCombination(options);
        return new ParsedCommand(printAndExit ?? CommandKind.Run, options);
    }

    /// <summary>The value given with "=" (if any), then the arguments from <paramref name="from"/> on.</summary>
    private static List<string> Remaining(string? attached, IReadOnlyList<string> args, int from)
    {
        var rest = new List<string>();
        if (attached != null)
        {
            rest.Add(attached);
        }

        // When the flag was the last argument, from equals the count and nothing is added.
        for (int k = from; k < args.Count; k++)
        {
            rest.Add(args[k]);
        }

        return rest;
    }

    /// <summary>
    /// Matches the full name, case included; abbreviations are not accepted. Null tells the caller
    /// the flag is unknown.
    /// </summary>
    private static Flag? Find(string name)
    {
        foreach (Flag flag in Flags)
        {
            if (flag.Name == name)
            {
                return flag;
            }
        }

        return null;
    }

    /// <summary>
    /// Looks at the finished options, so the order of flags on the line does not matter. The first
    /// broken rule is the one reported.
    /// </summary>
    private static void CheckCombination(LaunchOptions o)
    {
        if (o.Screenshot != null && o.AtFrame == null && !o.Autoplay)
        {
            throw new CommandLineException("--screenshot needs --at-frame N, or --autoplay to take it on the run's last frame");
        }

        // Compares the chosen profile, not whether the flag was given, so "--bot expert" passes
        // without --autoplay.
        if (o.Bot != PilotProfile.Expert && !o.Autoplay)
        {
            throw new CommandLineException("--bot needs --autoplay");
        }

        // Stage and TestStage are tested separately because "--stage test" sets only the second.
        if (o.Campaign && (!o.Autoplay || o.Stage != null || o.TestStage))
        {
            throw new CommandLineException("--campaign needs --autoplay and starts at the menu: leave out --stage");
        }

        if (o.AtFrame != null && o.Screenshot == null)
        {
            throw new CommandLineException("--at-frame needs --screenshot FILE");
        }

        if (o.Screenshot != null && o.Headless)
        {
            throw new CommandLineException("--screenshot needs a window; it cannot be used with --headless");
        }

        if (o.TestStage && !o.Debug)
        {
            throw new CommandLineException("--stage test opens the enemy test range, a debug tool: add --debug");
        }

        // Null means not given, so even "--seed 0" is refused here. --campaign and --at-frame need
        // no mention: the rules above already tie them to --autoplay and --screenshot.
        if (o.Replay != null && (o.Stage != null || o.TestStage || o.Seed != null || o.Autoplay || o.Screenshot != null || o.Report != null))
        {
            throw new CommandLineException("--replay plays the run as it was recorded: leave out --stage, --seed, --autoplay, --screenshot and --report");
        }

        // Naming the default counts as giving the flag: "--watch-from stage" without --replay is
        // refused.
        if (o.WatchFrom != null && (o.Replay == null || o.Headless))
        {
            throw new CommandLineException("--watch-from goes with --replay FILE in the window");
        }

        if (o.FixedStep && o.Headless)
        {
            throw new CommandLineException("--fixed-step is for the window; --headless always plays fixed frames");
        }

        if (o.BenchStartup && o.Headless)
        {
            throw new CommandLineException("--bench-startup measures the window; it cannot be used with --headless");
        }

        if ((o.BenchFrames != null || o.BenchInput) && o.Headless)
        {
            throw new CommandLineException("--bench-frames and --bench-input measure the window; they cannot be used with --headless");
        }

        // Counts how many of the three are set; two or more break the rule.
        if ((o.BenchFrames != null ? 1 : 0) + (o.BenchInput ? 1 : 0) + (o.BenchStartup ? 1 : 0) > 1)
        {
            throw new CommandLineException("--bench-frames, --bench-input and --bench-startup measure one thing each: give one of them");
        }

        if (o.BenchFrom != null && o.BenchFrames == null)
        {
            throw new CommandLineException("--bench-from goes with --bench-frames SECONDS");
        }

        // "--stage test" leaves Stage null, so it does not satisfy this rule.
        if (o.BenchInput && (o.Autoplay || o.Stage == null))
        {
            throw new CommandLineException("--bench-input plays the finger itself in a stage: give --stage N and leave out --autoplay");
        }
    }

    /// <summary>
    /// The method shares its name with the enum, so the enum's members are reached through the
    /// Launch namespace; the bare name in an expression would mean the method.
    /// </summary>
    private static BenchStart BenchStart(string value) => value switch
    {
        "stage" => Launch.BenchStart.Stage,
        "boss" => Launch.BenchStart.Boss,
        _ => throw new CommandLineException($"--bench-from needs \"stage\" or \"boss\", got '{value}'"),
    };

    /// <summary>
    /// Exact, case-sensitive match: "Run" is refused.
    /// </summary>
    private static ReplayStart WatchStart(string value) => value switch
    {
        "stage" => ReplayStart.Stage,
        "run" => ReplayStart.Run,
        _ => throw new CommandLineException($"--watch-from needs \"stage\" or \"run\", got '{value}'"),
    };

    /// <summary>
    /// NumberStyles.None admits digits only: "+5", " 5" and "1,000" fail, as does 2147483648, which
    /// overflows an int. "0" parses but fails the lower bound, and "007" gives 7.
    /// </summary>
    private static int WholeNumber(string name, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1
            ? n
            : throw new CommandLineException($"{name} needs a whole number ≥ 1, got '{value}'");

    /// <summary>
    /// "10" parses as a number and is then refused by the range.
    /// </summary>
    private static int StageNumber(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= 1 and <= 9
            ? n
            : throw new CommandLineException($"--stage needs a stage number from 1 to 9, got '{value}'");

    /// <summary>
    /// Zero is a valid seed, and the type itself sets the upper limit: 18446744073709551616
    /// overflows and fails the parse.
    /// </summary>
    private static ulong Seed(string value) =>
        ulong.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out ulong n)
            ? n
            : throw new CommandLineException($"--seed needs a whole number from 0 to {ulong.MaxValue}, got '{value}'");

    /// <summary>A path made absolute against the current folder, so later folder changes can't move it.</summary>
    private static string FullPath(string name, string value, string what)
    {
        // Catches blank values such as the empty one from "--report=" before they reach the path
        // call.
        if (string.IsNullOrWhiteSpace(value))
        {
            throw new CommandLineException($"{name} needs {what}, got '{value}'");
        }

        try
        {
            // Nothing is looked up on disk, so a missing file or folder is not reported here.
            // Started in /tmp, "out" becomes /tmp/out.
            return Path.GetFullPath(value);
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            // Rethrown as the exception type Parse catches, with the system's reason in brackets.
            throw new CommandLineException($"{name} needs {what}, got '{value}' ({ex.Message})");
        }
    }

    /// <summary>
    /// The ending is tested first and in any case, so "shot.PNG" passes, and a blank value already
    /// fails here.
    /// </summary>
    private static string PngPath(string value) =>
        value.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
            ? FullPath("--screenshot", value, "a .png file name")
            : throw new CommandLineException($"--screenshot needs a .png file name, got '{value}'");
}
