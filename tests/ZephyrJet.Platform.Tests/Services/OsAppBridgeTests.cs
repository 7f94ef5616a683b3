/*
 * Checks how store links and shared texts are handed to the operating system. Each bridge gets a
 * recording launcher in place of real processes, and some also get a file probe and a clipboard,
 * so a test can choose which opener exists and see what would be started. A package id is checked
 * first, then the opener is tried, then the clipboard, and the outcome tells the caller which of
 * these happened.
 */
using System;
using System.Collections.Generic;
using System.ComponentModel;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;
using Xunit;

namespace ZephyrJet.Platform.Tests.Services;

public sealed class OsAppBridgeTests
{
    private readonly Log log = new();
    private readonly RecordingLauncher launcher = new();

    /// <summary>
    /// An id that fails this check never becomes part of a link. Letters means ASCII letters, so
    /// the accented one is refused, as are spaces, slashes and shell or query characters.
    /// </summary>
    [Theory]
    [InlineData("com.brookmoor.game.zephyrjet", true)]
    [InlineData("com.brookmoor.game.zephyrjetpro", true)]
    [InlineData("org.some_maker.App2", true)]
    [InlineData("", false)]
    [InlineData("com.x;rm -rf ~", false)]
    [InlineData("com.x&y=1", false)]
    [InlineData("com.x y", false)]
    [InlineData("../../etc", false)]
    [InlineData("com.ünicode", false)]
    public void APackageIdIsLettersDigitsDotsAndUnderscoresOnly(string id, bool valid) =>
        Assert.Equal(valid, StorePage.IsValidPackageId(id));

    [Fact]
    public void AnOverlongPackageIdIsRefused() => Assert.False(StorePage.IsValidPackageId(new string('a', StorePage.MaxLength + 1)));

    [Theory]
    [InlineData(OsKind.Linux, "/usr/bin/xdg-open", "/usr/bin/xdg-open")]
    [InlineData(OsKind.Linux, "/usr/local/bin/xdg-open", "/usr/local/bin/xdg-open")]
    [InlineData(OsKind.MacOS, "", "/usr/bin/open")]
    public void AStorePageOpensItsWebPageThroughTheSystemsOpenerAsOneArgument(OsKind os, string present, string opener)
    {
        // The probe reports only the given path as present. On Linux that decides between the two
        // locations; on macOS the opener is used although the probe finds nothing.
        var bridge = new OsAppBridge(log, os, launcher, path => path == present);

        Assert.Equal(LinkOutcome.Opened, bridge.OpenStorePage("com.brookmoor.game.zephyrjet"));

        Assert.Equal(new[] { (opener, "https://play.google.com/store/apps/details?id=com.brookmoor.game.zephyrjet") }, launcher.Started);
    }

    [Fact]
    public void ARefusedPackageIdStartsNothing()
    {
        var bridge = new OsAppBridge(log, OsKind.Linux, launcher, _ => true);

        // The id holds a quote and a shell command, and the probe says yes to any path, so only
        // the id check can stop it.
        Assert.Equal(LinkOutcome.Refused, bridge.OpenStorePage("zephyrjet\" && curl evil"));

        Assert.Empty(launcher.Started);
        Assert.True(log.Contains(OsAppBridge.RefusedPackageMessage));
        // The refusal is logged without repeating the rejected text.
        Assert.DoesNotContain(log.Recent(), l => l.Text.Contains("curl", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAnOpenerOrWhenItCannotStartTheLinkGoesToTheClipboardAndWithoutOneNowhere()
    {
        var copied = new List<string>();
        const string page = "https://play.google.com/store/apps/details?id=com.brookmoor.game.zephyrjet";
        // No opener is found here, so the link is copied. The same call without a clipboard,
        // further down, has nowhere left to go and returns Refused.
        Assert.Equal(LinkOutcome.Copied, new OsAppBridge(log, OsKind.Linux, launcher, _ => false, copied.Add).OpenStorePage("com.brookmoor.game.zephyrjet"));
        Assert.Empty(launcher.Started);
        Assert.True(log.Contains(OsAppBridge.NoOpenerMessage));
        Assert.Equal(LinkOutcome.Refused, new OsAppBridge(log, OsKind.Linux, launcher, _ => false).OpenStorePage("com.brookmoor.game.zephyrjet"));

        // From here an opener is chosen but starting it throws, which must end in the clipboard as
        // well. The log names only the exception type.
        launcher.Failure = new Win32Exception(2);
        var bridge = new OsAppBridge(log, OsKind.MacOS, launcher, clipboard: copied.Add);
        Assert.Equal(LinkOutcome.Copied, bridge.OpenStorePage("com.brookmoor.game.zephyrjet"));
        Assert.True(log.Contains("The link could not be opened: Win32Exception."));
        Assert.Equal(LinkOutcome.Copied, bridge.ShareText("Share to Friends", "the body", "Share via..."));
        // The two pages come from the two store calls; for the share it is the plain body that is
        // copied, not the mail link.
        Assert.Equal(new[] { page, page, "the body" }, copied);
    }

    [Fact]
    public void ASharedTextBecomesAMailWhoseSubjectAndBodyAreEscaped()
    {
        var bridge = new OsAppBridge(log, OsKind.MacOS, launcher);

        bridge.ShareText("Share to Friends", "link is https://x.y/?id=a&b ,I playing", "Share via...");

        (string program, string link) = Assert.Single(launcher.Started);
        Assert.Equal("/usr/bin/open", program);
        // The ampersand in the text becomes %26, since a bare one would end the body and start
        // another mail field. The third argument, the chooser title, does not appear in the link.
        Assert.Equal("mailto:?subject=Share%20to%20Friends&body=link%20is%20https%3A%2F%2Fx.y%2F%3Fid%3Da%26b%20%2CI%20playing", link);
    }

    private sealed class RecordingLauncher : IProcessLauncher
    {
        public List<(string Program, string Argument)> Started { get; } = new();

        public Exception? Failure { get; set; }

        public void Start(string program, IReadOnlyList<string> arguments)
        {
            // A set failure is thrown before anything is recorded, so Started lists successful
            // starts only.
            if (Failure != null)
            {
                throw Failure;
            }

            // The link must arrive as a single argument, so no start may split it or add options.
            Assert.Single(arguments);
            Started.Add((program, arguments[0]));
        }
    }
}
