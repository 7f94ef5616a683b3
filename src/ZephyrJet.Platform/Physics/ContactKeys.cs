using System;

namespace ZephyrJet.Platform;

/// <summary>
/// Contact keys: two collider handles in one number, the lower handle in the high half, so
/// keys sort by the first collider's registration and then the second's. Long lists sort by
/// radix on the bits the handles use; each pass runs through memory in order.
/// </summary>
internal static class ContactKeys
{
    private const int DigitBits = 11;
    private const int Digits = 1 << DigitBits;
    private const int RadixFrom = 256;

    public static ulong Pack(int a, int b) => a < b ? ((ulong)(uint)a << 32) | (uint)b : ((ulong)(uint)b << 32) | (uint)a;

    public static int Low(ulong key) => (int)(key >> 32);

    public static int High(ulong key) => (int)(uint)key;

    /// <summary>Sorts keys[0..count) whose handles are all below <paramref name="handleLimit"/>, using scratch of the same length.</summary>
    public static void Sort(ulong[] keys, ulong[] scratch, int count, int handleLimit)
    {
        if (count < RadixFrom)
        {
            keys.AsSpan(0, count).Sort();
            return;
        }

        int bits = 32 - System.Numerics.BitOperations.LeadingZeroCount((uint)Math.Max(handleLimit - 1, 1));
        int passes = (bits + DigitBits - 1) / DigitBits;
        Span<int> starts = stackalloc int[Digits];
        ulong[] from = keys;
        ulong[] to = scratch;

        // Least significant digits first: the second handle's, then the first's.
        for (int half = 0; half < 2; half++)
        {
            for (int p = 0; p < passes; p++)
            {
                int shift = (half * 32) + (p * DigitBits);
                starts.Clear();
                for (int i = 0; i < count; i++)
                {
                    starts[(int)(from[i] >> shift) & (Digits - 1)]++;
                }

                int sum = 0;
                for (int d = 0; d < Digits; d++)
                {
                    int c = starts[d];
                    starts[d] = sum;
                    sum += c;
                }

                for (int i = 0; i < count; i++)
                {
                    ulong key = from[i];
                    to[starts[(int)(key >> shift) & (Digits - 1)]++] = key;
                }

                (from, to) = (to, from);
            }
        }

        if (from != keys)
        {
            Array.Copy(from, keys, count);
        }
    }
}
