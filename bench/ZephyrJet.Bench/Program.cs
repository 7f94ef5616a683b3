namespace ZephyrJet.Bench;

/// <summary>Benchmark harness; scenarios are added as the engine grows.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        System.Console.WriteLine("no scenarios yet");
        return args.Length == 0 ? 0 : 2;
    }
}
