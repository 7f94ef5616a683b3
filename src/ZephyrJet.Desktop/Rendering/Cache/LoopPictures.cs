using System;
using System.Collections.Generic;
using System.IO;
using System.Threading.Tasks;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Desktop.Rendering.Cache;

/// <summary>
/// The frames of the looping textures (each stage's water), which the renderer keeps on the GPU
/// only while they are shown: in memory while they are painted and not yet kept, then read from
/// the cache file each time a loop is shown again. Without a cache they stay in memory.
/// </summary>
internal sealed class LoopPictures(Task ready) : IDisposable
{
    private readonly object gate = new();
    private Dictionary<string, ArtImage[]>? inMemory;
    private FileStream? file;
    private Dictionary<string, long[]>? places;

    /// <summary>A loop's frames (waiting for them to be painted or read).</summary>
    public ArtImage[] Frames(string name)
    {
        ready.GetAwaiter().GetResult();
        lock (gate)
        {
            return file != null ? ArtCacheFile.Reader.ReadFrames(file, places![name]) : inMemory![name];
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

    /// <summary>The loops as painted, held until they are kept.</summary>
    public void Hold(Dictionary<string, ArtImage[]> frames)
    {
        lock (gate)
        {
            inMemory = frames;
        }
    }

    /// <summary>From now on the loops are read from this checked cache file, at these places; the pictures in memory go.</summary>
    public void ReadFrom(FileStream cache, Dictionary<string, long[]> framePlaces)
    {
        lock (gate)
        {
            file?.Dispose();
            file = cache;
            places = framePlaces;
            inMemory = null;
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
