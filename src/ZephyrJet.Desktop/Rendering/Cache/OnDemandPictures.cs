using System;
using System.Collections.Generic;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Desktop.Rendering.Cache;

/// <summary>
/// The pictures the renderer keeps on the GPU only while they are shown: the looping textures
/// (each stage's water) and, once they are in the cache file, each stage's own still textures. A
/// loop is held in memory while it is painted and not yet kept; then each is read from the cache
/// file every time it is shown again. Without a cache the loops stay in memory and the stills are
/// never let go by the renderer.
/// </summary>
internal sealed class OnDemandPictures(Task ready) : IDisposable
{
    /// <summary>A waiting reader looks again this often, whatever wakes it.</summary>
    private static readonly TimeSpan WaitSlice = TimeSpan.FromMilliseconds(20);

    private readonly object gate = new();
    private Dictionary<string, ArtImage[]>? inMemory;
    private FileStream? file;
    private Dictionary<string, long[]>? places;

    /// <summary>Whether a texture of this many frames is read from the cache file when shown rather than kept in memory.</summary>
    public static bool LeftInFile(string name, int frames) =>
        frames > 1 || (TextureLibrary.All.TryGetValue(name, out TextureRecipe? recipe) && recipe.Stage != 0);

    /// <summary>Whether the texture can be read again from the cache file.</summary>
    public bool InFile(string name)
    {
        lock (gate)
        {
            return file != null && places!.ContainsKey(name);
        }
    }

    /// <summary>A texture's frames (a loop waiting for them to be painted or read, and no longer).</summary>
    public ArtImage[] Frames(string name)
    {
        lock (gate)
        {
            while (true)
            {
                if (file != null && places!.TryGetValue(name, out long[]? at))
                {
                    return ArtCacheFile.Reader.ReadFrames(file, at);
                }

                if (inMemory != null && inMemory.TryGetValue(name, out ArtImage[]? frames))
                {
                    return frames;
                }

                if (ready.IsCompleted)
                {
                    // Painting failed (thrown here), or no loop of that name was made.
                    ready.GetAwaiter().GetResult();
                    throw new KeyNotFoundException($"No looping texture \"{name}\" was made.");
                }

                Monitor.Wait(gate, WaitSlice);
            }
        }
    }

    /// <summary>The loops held in memory (none once they are read from the file).</summary>
    public IReadOnlyDictionary<string, ArtImage[]> Held
    {
        get
        {
            lock (gate)
            {
                return inMemory ?? new Dictionary<string, ArtImage[]>();
            }
        }
    }

    /// <summary>A loop as painted, held until it is kept.</summary>
    public void Hold(string name, ArtImage[] frames)
    {
        lock (gate)
        {
            inMemory ??= new Dictionary<string, ArtImage[]>(StringComparer.Ordinal);
            inMemory[name] = frames;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>From now on these textures are read from this checked cache file, at these places; the pictures in memory go.</summary>
    public void ReadFrom(FileStream cache, Dictionary<string, long[]> framePlaces)
    {
        lock (gate)
        {
            file?.Dispose();
            file = cache;
            places = framePlaces;
            inMemory = null;
            Monitor.PulseAll(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
