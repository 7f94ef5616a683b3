using ZephyrJet.Bench.Harness;

namespace ZephyrJet.Bench.Bullets;

/// <summary>The verb <c>bullets</c>: thousands of pattern bullets against enemies on tween paths and the ship.</summary>
internal sealed class BulletsScenario : IScenario
{
    public string Name => "bullets";

    public string Summary =>
        "N pattern bullets from \"smallexploder\" vs 150 enemies on looping paths and the ship; plain-array floor and all-pairs ceiling";

    public string OptionsHelp => "--n 1000,10000,50000,100000  --frames 3600  --warmup 600";

    public IScenarioRun Configure(BenchOptions options) => new BulletsRun(
        options.IntList("n", [1_000, 10_000, 50_000, 100_000], min: 1),
        options.Int("frames", 3600, min: 1),
        options.Int("warmup", 600, min: 0));
}
