using System;
using System.Numerics;

namespace ZephyrJet.Art.Images;

/// <summary>
/// Deterministic noise for generated art: lattice values from an integer hash (never a random
/// source), smooth value noise, fractal sums and cell noise, each optionally periodic so a
/// texture tiles without seams.
/// </summary>
internal static class Noise
{
    /// <summary>A value in 0..1 for a lattice point and a seed.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            uint h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ (uint)seed * 0xCB1AB31Fu;
            h ^= h >> 13;
            h *= 0x5BD1E995u;
            h ^= h >> 15;
            return (h & 0xFFFFFF) / 16777215f;
        }
    }

    /// <summary>Smooth value noise in 0..1; with <paramref name="period"/> &gt; 0 it repeats every period lattice cells.</summary>
    public static float Value(float x, float y, int seed, int period = 0)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float sx = fx * fx * (3f - (2f * fx));
        float sy = fy * fy * (3f - (2f * fy));
        float a = Lattice(x0, y0, seed, period), b = Lattice(x0 + 1, y0, seed, period);
        float c = Lattice(x0, y0 + 1, seed, period), d = Lattice(x0 + 1, y0 + 1, seed, period);
        return Lerp(Lerp(a, b, sx), Lerp(c, d, sx), sy);
    }

    /// <summary>Fractal value noise in 0..1: <paramref name="octaves"/> layers, each twice as fine and half as strong.</summary>
    public static float Fbm(float x, float y, int seed, int octaves, int period = 0)
    {
        float sum = 0f, amplitude = 0.5f, norm = 0f;
        for (int i = 0; i < octaves; i++)
        {
            sum += Value(x, y, seed + (i * 131), period) * amplitude;
            norm += amplitude;
            x *= 2f;
            y *= 2f;
            period *= 2;
            amplitude *= 0.5f;
        }

        return sum / norm;
    }

    /// <summary>Distance from the point to the nearest of one jittered point per cell (0 at a point, about 1 between), and the nearest cell's own value.</summary>
    public static (float Distance, float CellValue) Cells(float x, float y, int seed, int period = 0)
    {
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        float best = float.MaxValue, value = 0f;
        for (int j = -1; j <= 1; j++)
        {
            for (int i = -1; i <= 1; i++)
            {
                int gx = cx + i, gy = cy + j;
                var p = new Vector2(gx + Lattice(gx, gy, seed, period), gy + Lattice(gx, gy, seed + 17, period));
                float d = Vector2.DistanceSquared(p, new Vector2(x, y));
                if (d < best)
                {
                    best = d;
                    value = Lattice(gx, gy, seed + 29, period);
                }
            }
        }

        return (MathF.Sqrt(best), value);
    }

    public static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static float Lattice(int x, int y, int seed, int period)
    {
        if (period > 0)
        {
            x = ((x % period) + period) % period;
            y = ((y % period) + period) % period;
        }

        return Hash(x, y, seed);
    }
}
