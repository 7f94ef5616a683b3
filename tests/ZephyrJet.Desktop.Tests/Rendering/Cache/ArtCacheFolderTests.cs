using ZephyrJet.Desktop.Launch;
using ZephyrJet.Desktop.Rendering.Cache;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Rendering.Cache;

public class ArtCacheFolderTests
{
    public static TheoryData<LaunchOptions, string?> Cases => new()
    {
        { new LaunchOptions(), "/xdg/cache/zephyrjet" },
        { new LaunchOptions { DataDir = "/tmp/run" }, "/tmp/run/cache" },
        { new LaunchOptions { DataDir = "/tmp/run", CacheDir = "/tmp/art" }, "/tmp/art" },
        { new LaunchOptions { CacheDir = "none" }, null },
        { new LaunchOptions { DataDir = "/tmp/run", CacheDir = "none" }, null },
    };

    /// <summary>A run kept to one data folder keeps its art there too, so it never touches the player's own cache.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void TheCacheFollowsTheFlagsThenTheDataFolderThenTheUsersCache(LaunchOptions options, string? folder)
    {
        Assert.Equal(folder, ArtCacheFolder.For(options, name => name == "XDG_CACHE_HOME" ? "/xdg/cache" : "/home/ada"));
    }
}
