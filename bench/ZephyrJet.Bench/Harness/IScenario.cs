using System.IO;

namespace ZephyrJet.Bench.Harness;

/// <summary>A benchmark the harness runs by name: <c>dotnet run … -- &lt;Name&gt; [options]</c>.</summary>
internal interface IScenario
{
    /// <summary>The verb on the command line.</summary>
    string Name { get; }

    /// <summary>One line for <c>list</c>.</summary>
    string Summary { get; }

    /// <summary>The options it takes, for <c>list</c> and for a bad argument.</summary>
    string OptionsHelp { get; }

    /// <summary>Reads the scenario's options; a bad value throws <see cref="BadArgumentException"/>.</summary>
    IScenarioRun Configure(BenchOptions options);
}

/// <summary>A scenario with its options read, ready to measure and report.</summary>
internal interface IScenarioRun
{
    void Run(TextWriter output);
}
