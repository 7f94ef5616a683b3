namespace ZephyrJet.Platform.Services;

/// <summary>
/// One achievement as the local games service keeps it: its identifier, the words it is shown
/// with, and the steps that complete it. One that is not incremental is won at once by a
/// progress report of 100 per cent; its goal is 100, the per cent.
/// </summary>
public sealed record AchievementDefinition(string Id, string Title, string Description, int Goal, bool Incremental = true)
{
    public const int PercentGoal = 100;

    public static AchievementDefinition Unlock(string id, string title, string description) => new(id, title, description, PercentGoal, Incremental: false);
}

/// <summary>A pilot's standing on one achievement: steps so far, and the day it was completed (yyyymmdd; 0 while open).</summary>
public readonly record struct AchievementProgress(AchievementDefinition Achievement, int Steps, int UnlockedOn)
{
    public bool Unlocked => UnlockedOn != 0;
}
