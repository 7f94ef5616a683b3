using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Autoplay;

/// <summary>What the host reads of a run at its end: one stage, or the whole campaign when the bot played one.</summary>
public static class RunResults
{
    public static bool IsOver(World world) => CampaignRun.IsCampaign(world) ? world.CampaignRun().IsOver : RunRecord.IsRunOver(world);

    public static RunSummary Summary(World world) => CampaignRun.IsCampaign(world) ? world.CampaignRun().Summary() : world.RunRecord().Summary();

    /// <summary>Every stage played, in order.</summary>
    public static IReadOnlyList<RunSummary> Stages(World world) => world.RunRecord().Plays();
}
