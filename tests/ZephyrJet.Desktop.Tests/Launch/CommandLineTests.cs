/*
 * Pins down what CommandLine.Parse makes of an argument list: options to run with, a one-line
 * error, or a request for help or the version. Parse returns a ParsedCommand whose Kind tells
 * which of these it is, and the tests read Options or Error to match. The tables Good and Bad feed
 * one theory each, a row per command line, so a new flag or rule is covered by adding rows.
 * Nothing is launched and no file named in a row has to exist.
 */
using System.IO;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Replays;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Launch;

public class CommandLineTests
{
    /// <summary>
    /// Command lines that are accepted, with the options they must give. A row names only what its
    /// flags change, so it also proves that everything else keeps its default. Values may follow a
    /// space or an equals sign, and flags may come in any order. Relative paths for --data-dir,
    /// --cache-dir and --report come out as full paths, so the expected value is built with
    /// GetFullPath against the same working folder; "none" for --cache-dir stays a plain word. The
    /// seed rows sit on both ends of the ulong range, and "/tmp/a.PNG" shows that the ending is
    /// matched whatever its case.
    /// </summary>
    public static TheoryData<string[], LaunchOptions> Good => new()
    {
        { [], new LaunchOptions() },
        { ["--headless", "--frames", "120"], new LaunchOptions { Headless = true, Frames = 120 } },
        { ["--frames=1"], new LaunchOptions { Frames = 1 } },
        { ["--stage", "1"], new LaunchOptions { Stage = 1 } },
        { ["--stage=9"], new LaunchOptions { Stage = 9 } },
        { ["--debug", "--stage", "test"], new LaunchOptions { Debug = true, TestStage = true } },
        { ["--seed", "0"], new LaunchOptions { Seed = 0 } },
        { ["--seed", "18446744073709551615"], new LaunchOptions { Seed = ulong.MaxValue } },
        { ["--data-dir", "/tmp/zj data"], new LaunchOptions { DataDir = "/tmp/zj data" } },
        { ["--data-dir", "saves"], new LaunchOptions { DataDir = Path.GetFullPath("saves") } },
        { ["--cache-dir", "art"], new LaunchOptions { CacheDir = Path.GetFullPath("art") } },
        { ["--cache-dir=none"], new LaunchOptions { CacheDir = "none" } },
        { ["--screenshot", "/tmp/a.PNG", "--at-frame", "30"], new LaunchOptions { Screenshot = "/tmp/a.PNG", AtFrame = 30 } },
        { ["--report", "run.json"], new LaunchOptions { Report = Path.GetFullPath("run.json") } },
        { ["--autoplay", "--screenshot", "/tmp/won.png"], new LaunchOptions { Autoplay = true, Screenshot = "/tmp/won.png" } },
        { ["--fixed-step", "--screenshot", "/tmp/boss.png", "--at-frame", "7400"], new LaunchOptions { FixedStep = true, Screenshot = "/tmp/boss.png", AtFrame = 7400 } },
        { ["--autoplay", "--bot", "novice"], new LaunchOptions { Autoplay = true, Bot = PilotProfile.Novice } },
        { ["--bot=expert", "--autoplay"], new LaunchOptions { Autoplay = true, Bot = PilotProfile.Expert } },
        { ["--autoplay", "--campaign", "--bot", "novice"], new LaunchOptions { Autoplay = true, Campaign = true, Bot = PilotProfile.Novice } },
        { ["--headless", "--replay", "/tmp/r.zjr"], new LaunchOptions { Headless = true, Replay = "/tmp/r.zjr" } },
        { ["--replay", "/tmp/r.zjr", "--watch-from", "run"], new LaunchOptions { Replay = "/tmp/r.zjr", WatchFrom = ReplayStart.Run } },
        { ["--no-services"], new LaunchOptions { NoServices = true } },
        { ["--bench-startup", "--autoplay", "--campaign"], new LaunchOptions { BenchStartup = true, Autoplay = true, Campaign = true } },
        { ["--bench-frames", "60", "--autoplay"], new LaunchOptions { BenchFrames = 60, Autoplay = true } },
        { ["--bench-frames=60", "--bench-from", "boss"], new LaunchOptions { BenchFrames = 60, BenchFrom = BenchStart.Boss } },
        { ["--bench-input", "--stage", "1"], new LaunchOptions { BenchInput = true, Stage = 1 } },
        {
            ["--fullscreen", "--no-audio", "--debug", "--autoplay"],
            new LaunchOptions { Fullscreen = true, NoAudio = true, Debug = true, Autoplay = true }
        },
    };

    /// <summary>
    /// Runs once for each row of Good.
    /// </summary>
    [Theory]
    [MemberData(nameof(Good))]
    public void Reads_the_flags_into_the_options(string[] args, LaunchOptions expected)
    {
        ParsedCommand command = CommandLine.Parse(args);

        // Checked before the options, so a refused line fails here on its kind.
        Assert.Equal(CommandKind.Run, command.Kind);
        // The expected object is built apart from the parsed one, so this relies on LaunchOptions
        // comparing by value; an option left out of that comparison would go unchecked.
        Assert.Equal(expected, command.Options);
    }

    /// <summary>
    /// Command lines that are refused, with the message less its "zephyrjet: " prefix. Number rows
    /// stand just outside the range: stages 0 and 10 around 1 to 9, and 18446744073709551616, one
    /// above the largest ulong. Other rows hold flags that are right alone but clash or lack a
    /// partner: --headless with --replay is accepted in Good, yet adding --watch-from is refused.
    /// Some rows break more than one rule or add --help, and so fix which answer wins: "--stage
    /// test" without --debug names the missing flag, and "--help --foo" still reports --foo, in
    /// either order.
    /// </summary>
    public static TheoryData<string[], string> Bad => new()
    {
        { ["--foo"], "unknown flag --foo (see --help)" },
        { ["--bench-startup", "--headless"], "--bench-startup measures the window; it cannot be used with --headless" },
        { ["--bench-frames", "60", "--headless"], "--bench-frames and --bench-input measure the window; they cannot be used with --headless" },
        { ["--bench-frames", "0"], "--bench-frames needs a whole number ≥ 1, got '0'" },
        { ["--bench-frames", "60", "--bench-startup"], "--bench-frames, --bench-input and --bench-startup measure one thing each: give one of them" },
        { ["--bench-from", "stage"], "--bench-from goes with --bench-frames SECONDS" },
        { ["--bench-frames", "60", "--bench-from", "menu"], "--bench-from needs \"stage\" or \"boss\", got 'menu'" },
        { ["--bench-input", "--stage", "1", "--autoplay"], "--bench-input plays the finger itself in a stage: give --stage N and leave out --autoplay" },
        { ["--bench-input"], "--bench-input plays the finger itself in a stage: give --stage N and leave out --autoplay" },
        { ["-h"], "unknown flag -h (see --help)" },
        { ["stage3"], "unexpected argument 'stage3' (see --help)" },
        { ["--frames"], "--frames needs a value: --frames N" },
        { ["--frames", "x"], "--frames needs a whole number ≥ 1, got 'x'" },
        { ["--frames", "0"], "--frames needs a whole number ≥ 1, got '0'" },
        { ["--frames", "-5"], "--frames needs a whole number ≥ 1, got '-5'" },
        { ["--frames", "99999999999"], "--frames needs a whole number ≥ 1, got '99999999999'" },
        { ["--frames", "1.5"], "--frames needs a whole number ≥ 1, got '1.5'" },
        { ["--stage", "0"], "--stage needs a stage number from 1 to 9, got '0'" },
        { ["--stage", "10"], "--stage needs a stage number from 1 to 9, got '10'" },
        { ["--seed", "-1"], "--seed needs a whole number from 0 to 18446744073709551615, got '-1'" },
        { ["--seed", "18446744073709551616"], "--seed needs a whole number from 0 to 18446744073709551615, got '18446744073709551616'" },
        { ["--data-dir", ""], "--data-dir needs a folder, got ''" },
        { ["--cache-dir", ""], "--cache-dir needs a folder, got ''" },
        { ["--headless=yes"], "--headless takes no value, got 'yes'" },
        { ["--seed", "1", "--seed=2"], "--seed is given twice" },
        { ["--screenshot", "shot.jpg", "--at-frame", "3"], "--screenshot needs a .png file name, got 'shot.jpg'" },
        { ["--screenshot", "shot.png"], "--screenshot needs --at-frame N, or --autoplay to take it on the run's last frame" },
        { ["--screenshot", "shot.png", "--autoplay", "--headless"], "--screenshot needs a window; it cannot be used with --headless" },
        { ["--at-frame", "30"], "--at-frame needs --screenshot FILE" },
        { ["--fixed-step", "--headless"], "--fixed-step is for the window; --headless always plays fixed frames" },
        { ["--screenshot", "shot.png", "--at-frame", "30", "--headless"], "--screenshot needs a window; it cannot be used with --headless" },
        { ["--foo", "--help"], "unknown flag --foo (see --help)" },
        { ["--stage", "test"], "--stage test opens the enemy test range, a debug tool: add --debug" },
        { ["--export-icon", "icon.jpg"], "--export-icon takes one .png file name: --export-icon FILE" },
        { ["--export-icon"], "--export-icon takes one .png file name: --export-icon FILE" },
        { ["--check-content", "stage2.json"], "--check-content takes nothing after it, got 'stage2.json'" },
        { ["--autoplay", "--bot", "pro"], "--bot needs \"expert\" or \"novice\", got 'pro'" },
        { ["--bot", "novice"], "--bot needs --autoplay" },
        { ["--campaign"], "--campaign needs --autoplay and starts at the menu: leave out --stage" },
        { ["--autoplay", "--campaign", "--stage", "3"], "--campaign needs --autoplay and starts at the menu: leave out --stage" },
        { ["--help", "--foo"], "unknown flag --foo (see --help)" },
        { ["--version", "--frames", "x"], "--frames needs a whole number ≥ 1, got 'x'" },
        { ["--headless", "--help", "--frames", "x"], "--frames needs a whole number ≥ 1, got 'x'" },
        { ["--help", "--at-frame", "30"], "--at-frame needs --screenshot FILE" },
        { ["--version", "--version"], "--version is given twice" },
        { ["--replay", "/tmp/r.zjr", "--stage", "2"], "--replay plays the run as it was recorded: leave out --stage, --seed, --autoplay, --screenshot and --report" },
        { ["--replay", "/tmp/r.zjr", "--autoplay"], "--replay plays the run as it was recorded: leave out --stage, --seed, --autoplay, --screenshot and --report" },
        { ["--replay", "/tmp/r.zjr", "--watch-from", "boss"], "--watch-from needs \"stage\" or \"run\", got 'boss'" },
        { ["--watch-from", "run"], "--watch-from goes with --replay FILE in the window" },
        { ["--headless", "--replay", "/tmp/r.zjr", "--watch-from", "run"], "--watch-from goes with --replay FILE in the window" },
    };

    /// <summary>
    /// Runs once for each row of Bad. The text is compared whole, so changing the wording of a
    /// message in CommandLine means changing its rows here too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bad))]
    public void Says_in_one_line_what_is_wrong(string[] args, string message)
    {
        ParsedCommand command = CommandLine.Parse(args);

        Assert.Equal(CommandKind.Invalid, command.Kind);
        // The prefix is added here once, so that every row also proves the error starts with the
        // program's name.
        Assert.Equal("zephyrjet: " + message, command.Error);
    }

    /// <summary>
    /// Help or version is chosen only after the rest of the line has passed: "--headless --help
    /// --frames 30" gives Help, while the same line with "--frames x" is an error in Bad. With both
    /// flags given, Help wins over Version. Only the kind is compared.
    /// </summary>
    [Theory]
    [InlineData(CommandKind.Help, "--help")]
    [InlineData(CommandKind.Help, "--headless", "--help", "--frames", "30")]
    [InlineData(CommandKind.Help, "--help", "--version")]
    [InlineData(CommandKind.Help, "--help", "--export-icon", "icon.png")]
    [InlineData(CommandKind.Version, "--version")]
    [InlineData(CommandKind.Version, "--stage", "3", "--version")]
    public void Help_and_version_win_over_a_line_that_is_right(CommandKind kind, params string[] args) =>
        Assert.Equal(kind, CommandLine.Parse(args).Kind);

    /// <summary>
    /// These names must be refused like any made-up flag, even though --bench-render begins like
    /// real flags such as --bench-frames. The "x" after the flag would be an error of its own as a
    /// stray argument; the expected message shows that the unknown flag is the one reported.
    /// </summary>
    [Theory]
    [InlineData("--bench-render")]
    [InlineData("--export-audio")]
    public void The_developer_tools_are_not_flags_of_the_game(string flag) =>
        Assert.Equal($"zephyrjet: unknown flag {flag} (see --help)", CommandLine.Parse([flag, "x"]).Error);
}
