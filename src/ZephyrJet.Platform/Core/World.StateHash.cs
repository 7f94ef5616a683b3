namespace ZephyrJet.Platform;

/// <summary>The replay check: a number that sums what matters about the running game.</summary>
public sealed partial class World
{
    /// <summary>
    /// Sums the frame, the gameplay random state, the scene, every active object's name and
    /// position, and whatever the facilities add (hit points, score). Two runs with the same
    /// seed and inputs give the same value frame by frame.
    /// </summary>
    public ulong StateHash()
    {
        ulong h = 1469598103934665603UL;
        h = Mix(h, (ulong)Time.frameCount);
        h = Mix(h, Random.StateHash);
        h = Mix(h, StableHash(Scenes.ActiveScene.name));
        foreach (GameObject? go in objects)
        {
            if (go == null || !go.activeInHierarchy)
            {
                continue;
            }

            Vec3 p = go.transform.position;
            h = Mix(h, StableHash(go.name));
            h = Mix(h, (ulong)System.BitConverter.SingleToUInt32Bits(p.x) << 32 | System.BitConverter.SingleToUInt32Bits(p.z));
            h = Mix(h, System.BitConverter.SingleToUInt32Bits(p.y));
        }

        foreach (IStateHashSource s in hashSources)
        {
            h = Mix(h, s.StateHash());
        }

        return h;
    }

    internal static ulong Mix(ulong h, ulong v)
    {
        h ^= v + 0x9E3779B97F4A7C15UL + (h << 6) + (h >> 2);
        return h * 1099511628211UL;
    }

    /// <summary>A string hash that is the same in every process (the runtime's is randomised).</summary>
    internal static ulong StableHash(string s)
    {
        ulong h = 1469598103934665603UL;
        foreach (char c in s)
        {
            h = (h ^ c) * 1099511628211UL;
        }

        return h;
    }
}
