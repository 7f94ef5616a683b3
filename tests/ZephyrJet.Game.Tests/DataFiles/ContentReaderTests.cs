/*
 * Checks how a content reader takes values out of JSON text and how it refuses bad text. Each test
 * parses a short string under a made-up file name, then reads fields by name; a bad value must
 * raise a ContentException whose File, Place and Reason lead an author to the mistake. Done comes
 * last in a read, after the fields that are wanted, so that a field nobody asked for can be
 * reported.
 */
using System;
using ZephyrJet.Game.DataFiles;
using Xunit;

namespace ZephyrJet.Game.Tests.DataFiles;

public sealed class ContentReaderTests
{
    private const string Good = """
        { "name": "dart", "speed": 6.5, "count": 3, "kind": "SMALLPLANE",
          "start": [1, 0, 2], "items": [ { "hp": 4 }, { "hp": 5 } ] }
        """;

    [Fact]
    public void AWellFormedObjectReadsEveryField()
    {
        ContentReader r = ContentReader.Parse("roster.json", Good);
        Assert.Equal("dart", r.String("name"));
        Assert.Equal(6.5f, r.Float("speed", 0f, 20f));
        Assert.Equal(3, r.Int("count", 1, 10));
        Assert.Equal(EnemyType.SMALLPLANE, r.Enum<EnemyType>("kind"));
        Assert.Equal(new Platform.Vec3(1, 0, 2), r.Vec3("start"));
        var items = r.Objects("items");
        // Only the second item's hp is read. The first stays unread, yet Done on the outer object
        // below must still pass.
        Assert.Equal(5, items[1].Int("hp"));
        Assert.Equal("items[1]", items[1].Place);
        // An absent field gives the fallback, here 7, instead of a fault; the last two numbers are
        // the range.
        Assert.Equal(7, r.Int("missing", 7, 0, 10));
        r.Done();
    }

    [Theory]
    [InlineData("""{ "name": "dart", "sped": 1 }""", "sped", "unknown field")]
    [InlineData("""{ "name": "dart", "attack": 2 }""", "attack", "old spelling: this key is \"attackPoints\"")]
    [InlineData("""{ "name": "dart", "attackPoint": 2 }""", "attackPoint", "old spelling: this key is \"attackPoints\"")]
    [InlineData("""{ "name": "dart", "count": 11 }""", "count", "out of range")]
    [InlineData("""{ "name": "dart", "count": 1.5 }""", "count", "whole number")]
    [InlineData("""{ "name": "dart", "kind": "SMALPLANE" }""", "kind", "unknown name \"SMALPLANE\"")]
    [InlineData("""{ "name": 4 }""", "name", "must be text")]
    [InlineData("""{ "name": "dart", "start": [1, 2] }""", "start", "[x, y, z]")]
    [InlineData("""{ "name": "dart" """, "line", "not valid JSON")]
    public void AFaultNamesTheFileThePlaceAndTheReason(string json, string place, string reason)
    {
        var ex = Assert.Throws<ContentException>(() =>
        {
            // The rows share this one reading sequence. The Has checks keep a row without count,
            // kind or start from failing for a missing field, so the fault that surfaces is the
            // one the row is about. "sped", "attack" and "attackPoint" are never read here.
            ContentReader r = ContentReader.Parse("roster.json", json);
            r.String("name");
            if (r.Has("count"))
            {
                r.Int("count", 1, 10);
            }

            if (r.Has("kind"))
            {
                r.Enum<EnemyType>("kind");
            }

            if (r.Has("start"))
            {
                r.Vec3("start");
            }

            r.Done();
        });

        Assert.Equal("roster.json", ex.File);
        // A prefix is enough because the broken JSON row gives a place that starts with "line" and
        // goes on with a position.
        Assert.StartsWith(place, ex.Place, StringComparison.Ordinal);
        Assert.Contains(reason, ex.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void APlaceInsideAListIsNamedByItsIndex()
    {
        ContentReader r = ContentReader.Parse("stage1.json", """{ "waves": [ { "count": 1 }, { "count": -2 } ] }""");
        var waves = r.Objects("waves");
        waves[0].Int("count", 0, 9);
        // Indexes count from zero: -2 lies outside 0 to 9 in the second wave, so the place is
        // waves[1].count.
        var ex = Assert.Throws<ContentException>(() => waves[1].Int("count", 0, 9));
        Assert.Equal("waves[1].count", ex.Place);
    }
}
