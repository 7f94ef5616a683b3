using System;
using System.Collections.Generic;
using ZephyrJet.Bench.Bullets;

namespace ZephyrJet.Bench.Harness;

/// <summary>Every scenario the harness knows, by verb. A new scenario is one more entry here.</summary>
internal static class ScenarioRegistry
{
    public static IReadOnlyList<IScenario> All { get; } = [new BulletsScenario()];

    public static IScenario? Find(string name)
    {
        foreach (IScenario s in All)
        {
            if (string.Equals(s.Name, name, StringComparison.Ordinal))
            {
                return s;
            }
        }

        return null;
    }
}
