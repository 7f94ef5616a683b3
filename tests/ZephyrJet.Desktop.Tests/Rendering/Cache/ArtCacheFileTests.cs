/*
 * Checks that ArtCacheFile gives back exactly the art it was given, and refuses a file that is
 * damaged or belongs to something else. Write stores everything under a key; Open compares the
 * header and returns either a Reader or null with a reason. The Reader then gives the first part
 * through ReadFirst and the textures through ReadTextures, called in that order throughout. Damage
 * past the header shows only in those reads, as an exception, while a wrong key or kind already
 * shows in Open.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using ZephyrJet.Art;
using ZephyrJet.Art.Images;
using ZephyrJet.Desktop.Rendering.Cache;
using ZephyrJet.Desktop.Tests.EndToEnd;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Rendering.Cache;

public class ArtCacheFileTests
{
    /// <summary>
    /// Written into the file and asked for again on opening; any difference makes Open refuse the
    /// file.
    /// </summary>
    private const string Key = "0.1.0+abc art";

    [Fact]
    public void WhatIsWrittenIsReadBackWholeAndNoTemporaryFileStaysBehind()
    {
        using var folder = new TempFolder();
        ArtCacheFile.Write(folder.Path, Key, ArtFixture.First, ArtFixture.Textures());

        using ArtCacheFile.Reader reader = ArtCacheFile.Open(folder.Path, Key, out string? why)!;
        Assert.Null(why);
        FirstArt first = reader.ReadFirst();
        Dictionary<string, ArtImage[]> textures = reader.ReadTextures();

        // Sorted on both sides, because only the entries matter and not the order the dictionaries
        // list them in.
        Assert.Equal(ArtFixture.First.Font.Glyphs.OrderBy(g => g.Key), first.Font.Glyphs.OrderBy(g => g.Key));
        AssertSame(ArtFixture.First.FontPicture, first.FontPicture);
        AssertSame(ArtFixture.First.Clouds, first.Clouds);
        foreach ((AtlasPicture written, AtlasPicture read) in new[] { (ArtFixture.First.Interface, first.Interface), (ArtFixture.First.Sprites, first.Sprites) })
        {
            Assert.Equal(written.Regions.OrderBy(r => r.Key), read.Regions.OrderBy(r => r.Key));
            AssertSame(written.Picture, read.Picture);
        }

        Dictionary<string, ArtImage[]> expected = ArtFixture.Textures();
        Assert.Equal(expected.Keys.Order(), textures.Keys.Order());
        foreach ((string name, ArtImage[] frames) in expected)
        {
            Assert.Equal(frames.Length, textures[name].Length);
            for (int i = 0; i < frames.Length; i++)
            {
                AssertSame(frames[i], textures[name][i]);
            }
        }

        // The cache must be the only file in the folder, which also catches a temporary file left
        // by Write.
        Assert.Equal([ArtCacheFile.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void ALoopsAndAStagesOwnFramesAreCheckedButLeftInTheFileToBeReadWhereTheyLie()
    {
        using var folder = new TempFolder();
        // Takes a real name from the library, as the choice of what stays in the file depends on
        // the texture's entry there: this one has a single frame and belongs to stage 8.
        string stageStill = TextureLibrary.All.Values.First(r => r.Frames == 1 && r.Stage == 8).Name;
        Dictionary<string, ArtImage[]> written = ArtFixture.Textures();
        written[stageStill] = [ArtFixture.Picture(2, 2, seed: 9)];
        ArtCacheFile.Write(folder.Path, Key, ArtFixture.First, written);

        using ArtCacheFile.Reader reader = ArtCacheFile.Open(folder.Path, Key, out _)!;
        reader.ReadFirst();
        var places = new Dictionary<string, long[]>();
        // Given a dictionary, ReadTextures returns only what is to be held in memory and notes the
        // file positions of the other frames in it. Without one, as in the test above, it returns
        // them all.
        Dictionary<string, ArtImage[]> textures = reader.ReadTextures(places);

        Assert.Equal(["skin"], textures.Keys);
        Assert.Equal(new[] { stageStill, "water" }.Order(), places.Keys.Order());
        using FileStream file = reader.TakeFile();
        // Reading at the noted positions must give the same pixels as were written, frame by
        // frame.
        foreach (string name in places.Keys)
        {
            Assert.Equal(written[name].Select(f => f.Rgba), ArtCacheFile.Reader.ReadFrames(file, places[name]).Select(f => f.Rgba));
        }
    }

    /// <summary>
    /// Each row has a name for the failure message and a place in percent of the file's length.
    /// </summary>
    public static TheoryData<string, int> Damage => new()
    {
        // Where the byte is changed, as a share of the file (the header stays whole).
        { "a pixel of the first part", 10 },
        { "a pixel of the textures", 90 },
        { "the last byte of the checksum", 100 },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void AChangedByteIsCaughtBeforeAnyOfItsPartIsUsed(string where, int percent)
    {
        using var folder = new TempFolder();
        string path = Write(folder);
        byte[] bytes = File.ReadAllBytes(path);
        // At 100 percent the index would be one past the end, so it is held to the last byte: in a
        // file of 1000 bytes the rows change bytes 100, 900 and 999.
        int at = Math.Min(bytes.Length - 1, (int)((long)bytes.Length * percent / 100));
        // XOR with a value other than zero is sure to change the byte, whatever it was.
        bytes[at] ^= 0x5A;
        File.WriteAllBytes(path, bytes);

        Assert.True(ThrowsOnRead(folder.Path), where);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-40)]
    [InlineData(1)]
    public void AFileCutShortOrRunningOnIsRefused(int change)
    {
        using var folder = new TempFolder();
        string path = Write(folder);
        byte[] bytes = File.ReadAllBytes(path);
        // A negative change cuts that many bytes off the end, so -40 keeps all but the last 40; a
        // positive one adds that many zero bytes.
        File.WriteAllBytes(path, change < 0 ? bytes[..^-change] : [.. bytes, .. new byte[change]]);

        Assert.True(ThrowsOnRead(folder.Path));
    }

    [Fact]
    public void AnotherBuildsCacheAFileOfAnotherKindAndNoFileAreEachNamedAndNotRead()
    {
        using var folder = new TempFolder();
        Assert.Null(ArtCacheFile.Open(folder.Path, Key, out string? missing));
        Assert.Equal("none kept yet", missing);

        // The same folder is used throughout: first empty, then with a good file asked for under
        // another key, then with that file overwritten by plain text.
        Write(folder);
        Assert.Null(ArtCacheFile.Open(folder.Path, Key + " changed", out string? other));
        Assert.Equal("another build's", other);

        File.WriteAllText(Path.Combine(folder.Path, ArtCacheFile.FileName), "settings=1");
        Assert.Null(ArtCacheFile.Open(folder.Path, Key, out string? kind));
        Assert.Equal("not a cache of this kind", kind);
    }

    private static string Write(TempFolder folder)
    {
        ArtCacheFile.Write(folder.Path, Key, ArtFixture.First, ArtFixture.Textures());
        return Path.Combine(folder.Path, ArtCacheFile.FileName);
    }

    /// <summary>
    /// Tells whether reading both parts fails in one of the two expected ways. Any other exception
    /// passes through and fails the test.
    /// </summary>
    private static bool ThrowsOnRead(string folder)
    {
        // The header is whole: the damage must be found in the parts themselves.
        using ArtCacheFile.Reader reader = ArtCacheFile.Open(folder, Key, out _)!;
        try
        {
            reader.ReadFirst();
            reader.ReadTextures();
            return false;
        }
        catch (Exception ex) when (ex is InvalidDataException or EndOfStreamException)
        {
            return true;
        }
    }

    /// <summary>
    /// Compares sizes and levels before the pixels, so a wrong shape is reported as such and not as
    /// a long byte difference.
    /// </summary>
    private static void AssertSame(ArtImage expected, ArtImage actual)
    {
        Assert.Equal((expected.Width, expected.Height, expected.Levels), (actual.Width, actual.Height, actual.Levels));
        Assert.Equal(expected.Rgba, actual.Rgba);
    }
}
