namespace ZephyrJet.Game;

/// <summary>
/// What a small plane on a banking path does at a waypoint: an optional slow-down of its path
/// tween, an optional bank of its visual child, an optional speed-up. The steps run in the
/// order slow down, (kill the child's tweens), bank, speed up.
/// </summary>
public readonly record struct BankingStep(
    string PathName,
    int Waypoint,
    bool SlowDown = false,
    float? SlowFloor = null,
    float? BankTo = null,
    float BankSeconds = 0f,
    bool KillChildTweens = false,
    bool SpeedUp = false)
{
    /// <summary>A step that applies at every waypoint of its path.</summary>
    public const int EveryWaypoint = -1;
}

/// <summary>The banking paths of the small planes and what happens at their waypoints.</summary>
public static class BankingTable
{
    /// <summary>The banking path names, in table order.</summary>
    public static readonly string[] PathNames =
    {
        "EnemyPath3_1", "EnemyPath1_5", "EnemyPath5_1", "EnemyPath6_1", "EnemyPath2_1", "EnemyPath2_2",
        "EnemyPath3_2", "EnemyPath5_2", "EnemyPath5_3", "EnemyPath6_2", "EnemyPath6_3",
    };

    // "Level out over d and speed up" is a bank to 0 over d followed by the speed-up.
    private static readonly BankingStep[] Steps =
    {
        new("EnemyPath3_1", 1, SlowDown: true, BankTo: -40f, BankSeconds: 2f),
        new("EnemyPath3_1", 4, BankTo: -40f, BankSeconds: 2f),
        new("EnemyPath3_1", 5, SpeedUp: true),
        new("EnemyPath1_5", 1, SlowDown: true, BankTo: 50f, BankSeconds: 2f),
        new("EnemyPath1_5", 7, BankTo: 0f, BankSeconds: 1.2f, SpeedUp: true),
        new("EnemyPath5_1", BankingStep.EveryWaypoint, BankTo: 15f, BankSeconds: 1f),
        new("EnemyPath6_1", BankingStep.EveryWaypoint, BankTo: -15f, BankSeconds: 1f),
        new("EnemyPath2_1", 2, SlowDown: true, BankTo: 50f, BankSeconds: 2f),
        new("EnemyPath2_1", 4, BankTo: -20f, BankSeconds: 1f),
        new("EnemyPath2_1", 5, BankTo: 0f, BankSeconds: 0.8f, SpeedUp: true),
        new("EnemyPath2_2", 2, SlowDown: true, BankTo: -50f, BankSeconds: 2f),
        new("EnemyPath2_2", 4, BankTo: 0f, BankSeconds: 1.5f, SpeedUp: true),
        new("EnemyPath3_2", 2, SlowDown: true, BankTo: 50f, BankSeconds: 1.5f),
        new("EnemyPath3_2", 4, BankTo: 0f, BankSeconds: 1f, SpeedUp: true),
        new("EnemyPath5_2", 0, SlowDown: true, SlowFloor: 0.9f, BankTo: -30f, BankSeconds: 2f),
        new("EnemyPath5_2", 2, BankTo: 0f, BankSeconds: 2.5f, SpeedUp: true),
        new("EnemyPath5_3", 2, SlowDown: true, SlowFloor: 0.9f, BankTo: -25f, BankSeconds: 2f),
        new("EnemyPath5_3", 5, BankTo: 30f, BankSeconds: 0.8f, KillChildTweens: true),
        new("EnemyPath5_3", 7, BankTo: 0f, BankSeconds: 0.6f, SpeedUp: true),
        new("EnemyPath6_2", 0, SlowDown: true, SlowFloor: 0.9f, BankTo: 30f, BankSeconds: 2f),
        new("EnemyPath6_2", 2, BankTo: 0f, BankSeconds: 2.5f, SpeedUp: true),
        new("EnemyPath6_3", 0, SlowDown: true, SlowFloor: 0.95f, BankTo: 30f, BankSeconds: 2f),
        new("EnemyPath6_3", 8, BankTo: 0f, BankSeconds: 1.5f, SpeedUp: true),
    };

    /// <summary>The step of <paramref name="pathName"/> at waypoint <paramref name="i"/>; the first match in table order wins.</summary>
    public static bool TryFind(string? pathName, int i, out BankingStep step)
    {
        for (int k = 0; k < Steps.Length; k++)
        {
            BankingStep s = Steps[k];
            if (s.PathName == pathName && (s.Waypoint == i || s.Waypoint == BankingStep.EveryWaypoint))
            {
                step = s;
                return true;
            }
        }

        step = default;
        return false;
    }
}
