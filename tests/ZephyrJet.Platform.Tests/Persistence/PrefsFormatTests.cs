/*
 * Checks that the prefs decoder accepts only undamaged files in the exact written layout. One test
 * flips each bit of an encoded file in turn; the others sign handwritten payloads with
 * PrefsFileBytes.Signed, so the checksum passes and the structure decides. The one valid payload
 * matters to the rest: it shows that signed files can be accepted, so the rejections come from the
 * layout.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Platform.Tests.Persistence;

public sealed class PrefsFormatTests
{
    [Fact]
    public void Every_single_bit_flip_is_detected()
    {
        byte[] good = PrefsFormat.Encode(new Dictionary<string, int> { ["volume"] = 40, ["best score"] = -7 });
        var missed = new List<string>();
        for (int i = 0; i < good.Length; i++)
        {
            for (int bit = 0; bit < 8; bit++)
            {
                // A fresh copy each time keeps the damage to exactly one bit.
                byte[] damaged = good.ToArray();
                // Bit 5 turns 'a' (0x61) into 'A' (0x41), for example, so a mere change of letter
                // case counts as damage too.
                damaged[i] ^= (byte)(1 << bit);
                if (PrefsFormat.TryDecode(damaged, out _, out _))
                {
                    missed.Add($"byte {i} bit {bit}");
                }
            }
        }

        // Misses are gathered instead of asserted in the loop, so a failure lists each undetected
        // position.
        Assert.Empty(missed);
    }

    // Each payload gets a correct checksum, so only the structure can make it fail.
    [Theory]
    [InlineData("ZEPHYRJET PREFZ\nversion 1\ncount 0\n")]
    [InlineData("ZEPHYRJET PREFS\nversion 0\ncount 0\n")]
    [InlineData("ZEPHYRJET PREFS\nversion 2\ncount 0\n")]
    [InlineData("ZEPHYRJET PREFS\nversion 01\ncount 0\n")]
    [InlineData("ZEPHYRJET PREFS\nversion 1\ncount 2\n1 a\n")]
    [InlineData("ZEPHYRJET PREFS\nversion 1\ncount 1\n1 a\n2 b\n")]
    [InlineData("ZEPHYRJET PREFS\nversion 1\ncount 2\n1 a\n2 a\n")]
    [InlineData("ZEPHYRJET PREFS\nversion 1\ncount 1\n+5 a\n")]
    [InlineData("ZEPHYRJET PREFS\nversion 1\ncount 1\n007 a\n")]
    [InlineData("ZEPHYRJET PREFS\nversion 1\ncount 1\n2147483648 a\n")]
    [InlineData("ZEPHYRJET PREFS\nversion 1\ncount 1\n5\n")]
    [InlineData("ZEPHYRJET PREFS\nversion 1\ncount 1\n5 \n")]
    [InlineData("ZEPHYRJET PREFS\nversion 1\ncount 1\n5 tab\tkey\n")]
    [InlineData("ZEPHYRJET PREFS\r\nversion 1\r\ncount 0\r\n")]
    public void Files_with_a_valid_checksum_but_a_bad_layout_are_rejected(string payload)
    {
        Assert.False(PrefsFormat.TryDecode(PrefsFileBytes.Signed(payload), out _, out string problem));
        Assert.NotEmpty(problem);
    }

    [Fact]
    public void A_hand_signed_file_in_the_written_layout_reads_back()
    {
        // Only the first space separates number from key: "-3 a b" is the value -3 under the key
        // "a b".
        Assert.True(PrefsFormat.TryDecode(PrefsFileBytes.Signed("ZEPHYRJET PREFS\nversion 1\ncount 2\n-3 a b\n7 c\n"), out var values, out _));
        Assert.Equal(new Dictionary<string, int> { ["a b"] = -3, ["c"] = 7 }, values);
    }
}
