using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>The enemies' weighted rolls (fire or hold, which supply drops).</summary>
public static class WeightedRoll
{
    /// <summary>
    /// r uniform in 0 … 99; walking the weights with a running sum s from 0, the first index k
    /// with s ≤ r ≤ s + weights[k] wins. Both bounds are inclusive and the first match wins, so
    /// [80, 20] gives 0 for r ≤ 80 and 1 otherwise. 0 when nothing matches.
    /// </summary>
    public static int Pick(int[] weights, GameRandom random) => Index(weights, random.Range(0, 100));

    /// <summary>The index that a roll of <paramref name="r"/> picks.</summary>
    public static int Index(int[] weights, int r)
    {
        int s = 0;
        for (int k = 0; k < weights.Length; k++)
        {
            if (s <= r && r <= s + weights[k])
            {
                return k;
            }

            s += weights[k];
        }

        return 0;
    }
}
