using System;
using System.IO;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Replays;

/// <summary>Which replay each stage's last and best play and each of the four best run totals keep, and that no other is kept.</summary>
public sealed class ReplayIndexTests : IDisposable
{
    private readonly TestWorld tw = new();
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zj-index-" + Guid.NewGuid().ToString("N"));
    private readonly ReplayShelf shelf;
    private readonly ReplayDesk desk;
    private readonly GameDataManager data;

    public ReplayIndexTests()
    {
        tw.World.Prefs().Store = new MemoryIntStore();
        shelf = new ReplayShelf(PhysicalFileSystem.Instance, folder, new Log());
        desk = tw.World.Replays();
        desk.Shelf = shelf;
        data = GameDataManager.Instance!;
        tw.Step();
    }

    public void Dispose()
    {
        tw.Dispose();
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheRunTotalsKeepTheirReplaysAsTheRanksMoveAndTheRestIsRemoved()
    {
        Run(1, 1, 1000);
        Run(2, 1, 3000);
        Run(3, 1, 500);

        Assert.Equal((2, 1, 3), (desk.RankOf(1), desk.RankOf(2), desk.RankOf(3)));
        Assert.Equal((3, 2), (desk.LastOf(1), desk.BestOf(1)));

        Run(4, 2, 100);
        Run(5, 2, 50);
        Run(6, 2, 20);

        // 5 is below the four ranks and neither stage 2's last play (6) nor its best (4).
        Assert.Equal((2, 1, 3, 4), (desk.RankOf(1), desk.RankOf(2), desk.RankOf(3), desk.RankOf(4)));
        Assert.False(shelf.Has(5));
        Assert.True(shelf.Has(6) && shelf.Has(4));
    }

    /// <summary>One run of one stage, kept as replay <paramref name="number"/>, its total put into the ranks as a stage end does.</summary>
    private void Run(int number, int stage, int score)
    {
        shelf.Keep(number, new byte[] { 1, 2, 3 });
        data.cleanEveryLevelScore();
        data.AddEveryLevelScore(stage, score);
        data.setScoreLeaderboard();
        desk.Recorded(stage, number, score, finished: true);
    }
}
