/*
 * Checks the life of a supply of art against a real folder: painted on the first start, kept in a
 * file, read back on the next, and painted again if that file is damaged. Most of the work goes
 * through the Start helper, which waits for the textures, takes the art and then releases it, in
 * that order. What happened is judged from the log's words, the fixture's count of paintings and
 * the bytes of the pictures.
 */
using System;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using ZephyrJet.Art;
using ZephyrJet.Desktop.Rendering.Cache;
using ZephyrJet.Desktop.Tests.EndToEnd;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Rendering.Cache;

public class ArtSupplyTests
{
    /// <summary>
    /// WaitAsync throws a TimeoutException after this long, so a stalled supply fails the test
    /// instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public async Task ArtPaintedOnceIsKeptAndTheNextStartReadsItInsteadOfPaintingAgain()
    {
        using var folder = new TempFolder();
        var fixture = new ArtFixture();
        // This first start fills the folder; its release is awaited inside Start, so the file is
        // complete before the second start looks for it.
        await Start(folder.Path, fixture);
        (ArtSupply second, Log log, ArtRead read) = await Start(folder.Path, fixture);

        Assert.Equal(1, fixture.Paintings);
        Assert.True(Said(log, "read from the cache"));
        Assert.False(second.KeepsPainted);
        Assert.Equal(ArtFixture.Textures()["skin"][0].Rgba, read.Textures["skin"][0].Rgba);

        // Once the renderer has it all, the supply holds none of it; a loop is read from the file when it is shown.
        Assert.Throws<InvalidOperationException>(() => second.TextureFrames);
        Assert.DoesNotContain("water", read.Textures.Keys);
        Assert.Empty(second.OnDemand.Held);
        Assert.Equal(ArtFixture.Textures()["water"].Select(f => f.Rgba), second.OnDemand.Frames("water").Select(f => f.Rgba));
        second.OnDemand.Dispose();
    }

    [Fact]
    public async Task PaintedLoopsAreHeldInMemoryUntilKeptThenReadFromTheFileTheyWereKeptIn()
    {
        using var folder = new TempFolder();
        var log = new Log();
        // Started directly, because the Start helper also releases the art, and the loop could not
        // be seen in memory before that.
        ArtSupply supply = ArtSupply.Start(folder.Path, log, new ArtFixture().Maker);
        await supply.Textures.WaitAsync(Patience);
        Assert.Equal(3, supply.OnDemand.Held["water"].Length);

        await supply.Release(supply.FirstPart).WaitAsync(Patience);

        Assert.Empty(supply.OnDemand.Held);
        Assert.Equal(ArtFixture.Textures()["water"].Select(f => f.Rgba), supply.OnDemand.Frames("water").Select(f => f.Rgba));
        supply.OnDemand.Dispose();
    }

    [Fact]
    public async Task ADamagedCacheIsPaintedAfreshSaidSoOnceAndWrittenAnew()
    {
        using var folder = new TempFolder();
        var fixture = new ArtFixture();
        await Start(folder.Path, fixture);
        string path = Path.Combine(folder.Path, ArtCacheFile.FileName);
        byte[] bytes = File.ReadAllBytes(path);
        // Flipping one bit leaves the file's length as it was, so the damage can only be found
        // from the content.
        bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(path, bytes);

        (_, Log damaged, _) = await Start(folder.Path, fixture);
        (_, Log after, _) = await Start(folder.Path, fixture);

        Assert.Single(damaged.Recent(), line => line.Text.Contains("painted afresh", StringComparison.Ordinal) && line.Text.Contains("does not match", StringComparison.Ordinal));
        Assert.True(Said(after, "read from the cache"));
        // One painting for the empty folder and one for the damaged file; the third start read
        // what the second wrote.
        Assert.Equal(2, fixture.Paintings);
    }

    [Fact]
    public async Task AFolderThatCannotBeWrittenStillServesTheArtAndSaysSoInOneInfoLine()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.Path);
        // A plain file sits where a parent folder is needed, so the cache folder cannot be made,
        // whatever rights the user running the test has.
        string blocked = folder.File("a-file");
        File.WriteAllText(blocked, "in the way");

        (_, Log log, ArtRead read) = await Start(Path.Combine(blocked, "cache"), new ArtFixture());

        Assert.Equal(ArtFixture.First.Clouds.Rgba, read.First.Clouds.Rgba);
        Assert.Single(log.Recent(), line => line.Text.Contains("could not be kept", StringComparison.Ordinal));
        Assert.All(log.Recent(), line => Assert.Equal(LogLevel.Info, line.Level));
    }

    private static bool Said(Log log, string words) => log.Recent().Any(line => line.Text.Contains(words, StringComparison.Ordinal));

    /// <summary>Starts a supply and hands its art back as a renderer would once it is all up.</summary>
    private static async Task<(ArtSupply Supply, Log Log, ArtRead Read)> Start(string folder, ArtFixture fixture)
    {
        var log = new Log();
        ArtSupply supply = ArtSupply.Start(folder, log, fixture.Maker);
        await supply.Textures.WaitAsync(Patience);
        // Both parts must be taken before Release, since TextureFrames throws an
        // InvalidOperationException afterwards.
        var read = new ArtRead(supply.FirstPart, supply.TextureFrames);
        await supply.Release(read.First).WaitAsync(Patience);
        return (supply, log, read);
    }

    private sealed record ArtRead(FirstArt First, System.Collections.Generic.Dictionary<string, ZephyrJet.Art.Images.ArtImage[]> Textures);
}
