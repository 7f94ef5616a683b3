using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// A whole campaign played by the bot from the menu (<see cref="CampaignPilot"/>): it follows the
/// stages as they end, in the run's record, and says when the run is over: won once the closing
/// flight has been won, lost when one stage has been lost more than <see cref="MaxRetries"/> times
/// after its first loss in a row. A world that has one plays a campaign.
/// </summary>
public sealed class CampaignRun : IWorldSystem<CampaignRun>
{
    /// <summary>A lost stage is tried again from its lose panel at most this many times in a row.</summary>
    public const int MaxRetries = 5;

    private readonly World world;
    private int seen;

    private CampaignRun(World world) => this.world = world;

    /// <summary>"won", "lost", or "none" while the campaign goes on.</summary>
    public string Outcome { get; private set; } = RunRecord.None;

    public bool IsOver => Outcome != RunRecord.None;

    /// <summary>Losses in a row since the last won stage.</summary>
    public int LossesInARow { get; private set; }

    /// <summary>The last stage lost may be tried again.</summary>
    public bool MayRetry => !IsOver && LossesInARow is > 0 and <= MaxRetries;

    public static CampaignRun Create(World world) => new(world);

    public static bool IsCampaign(World world) => world.HasSystem<CampaignRun>();

    /// <summary>A stage that cannot be played ends the campaign.</summary>
    public void GiveUp()
    {
        if (!IsOver)
        {
            Outcome = RunRecord.Lost;
        }
    }

    /// <summary>Takes in the stages that ended since the last look.</summary>
    public void Follow(RunRecord record)
    {
        for (; seen < record.EndedCount && !IsOver; seen++)
        {
            RunSummary play = record.Ended(seen);
            if (play.Outcome == RunRecord.Lost)
            {
                LossesInARow++;
                if (LossesInARow > MaxRetries)
                {
                    Outcome = RunRecord.Lost;
                }
            }
            else if (play.Outcome == RunRecord.Won)
            {
                LossesInARow = 0;
                if (play.Stage == StageNames.ClosingStage)
                {
                    Outcome = RunRecord.Won;
                }
            }
        }
    }

    /// <summary>The whole run as one: its outcome, the last stage played, and the stages' figures added up (the densest fire the most of them).</summary>
    public RunSummary Summary()
    {
        IReadOnlyList<RunSummary> plays = world.RunRecord().Plays();
        var sum = new RunSummary(Outcome, 0, 0, 0, 0, 0, 0, 0, 0, world.Options.Seed);
        foreach (RunSummary p in plays)
        {
            sum = sum with
            {
                Stage = p.Stage,
                Score = sum.Score + p.Score,
                GameSeconds = sum.GameSeconds + p.GameSeconds,
                Kills = sum.Kills + p.Kills,
                Deaths = sum.Deaths + p.Deaths,
                SuppliesCollected = sum.SuppliesCollected + p.SuppliesCollected,
                BombsUsed = sum.BombsUsed + p.BombsUsed,
                PeakBullets = System.Math.Max(sum.PeakBullets, p.PeakBullets),
            };
        }

        return sum;
    }
}

public static class CampaignRunAccess
{
    public static CampaignRun CampaignRun(this World world) => world.GetSystem<CampaignRun>();
}
