using System;
using ZephyrJet.Game.DataFiles;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

/// <summary>Spoiling a good data fixture in one place and checking that the game refuses it for the right reason.</summary>
internal static class ContentFault
{
    /// <summary><paramref name="json"/> with the first <paramref name="find"/> replaced (which must be there).</summary>
    public static string Replace(string json, string find, string replace)
    {
        int at = json.IndexOf(find, StringComparison.Ordinal);
        Assert.True(at >= 0, $"the fixture has no \"{find}\"");
        return json[..at] + replace + json[(at + find.Length)..];
    }

    /// <summary>Loading refuses with a fault that names <paramref name="file"/>, <paramref name="place"/> and a reason containing <paramref name="reason"/>.</summary>
    public static ContentException Refused(Action load, string file, string place, string reason)
    {
        ContentException fault = Assert.Throws<ContentException>(load);

        Assert.Equal(file, fault.File);
        Assert.Equal(place, fault.Place);
        Assert.Contains(reason, fault.Reason, StringComparison.Ordinal);
        return fault;
    }
}
