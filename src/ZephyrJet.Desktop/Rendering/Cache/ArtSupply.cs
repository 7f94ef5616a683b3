using System;
using System.Collections.Generic;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using ZephyrJet.Art;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Rendering.Cache;

/// <summary>How the art is made when the cache has none: by the painter (a test gives small stand-ins).</summary>
internal sealed record ArtMaker(Func<FirstArt> First, Action<Action<string, ArtImage[]>> Textures, Func<Dictionary<string, GeneratedModel>> Models)
{
    public static ArtMaker Painter { get; } = new(ArtPainter.PaintFirst, ArtPainter.PaintTextures, ArtPainter.BuildModels);
}

/// <summary>
/// The generated art, made ready off the main thread from the moment the window is asked for: read
/// from the cache when it holds this build's art, painted otherwise. The first frame's art comes
/// first, then the model textures; the models are built beside them. Nothing here touches the GPU
/// or the game: the renderer takes each part when it needs it, so the game plays the same whenever
/// the art arrives. Painted art is kept in the cache once the renderer has it all on the GPU (with
/// the mipmap levels the GPU made). A cache that cannot be read or written costs one line in the
/// log, never the start.
/// </summary>
internal sealed class ArtSupply
{
    private readonly TaskCompletionSource first = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource textures = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly string? folder;
    private readonly Log log;
    private readonly ArtMaker maker;
    private readonly object gate = new();
    private volatile bool fromCache;
    private FirstArt? firstArt;
    private Dictionary<string, ArtImage[]>? textureArt;

    private ArtSupply(string? folder, Log log, ArtMaker maker)
    {
        this.folder = folder;
        this.log = log;
        this.maker = maker;

        // The models wait for the first frame's art, so they never hold it up.
        Models = first.Task.ContinueWith(_ => maker.Models(), TaskScheduler.Default);
        OnDemand = new OnDemandPictures(textures.Task);
    }

    /// <summary>Done when <see cref="FirstPart"/> is there.</summary>
    public Task First => first.Task;

    /// <summary>Done when <see cref="TextureFrames"/> are there.</summary>
    public Task Textures => textures.Task;

    /// <summary>One model texture's frames (not a loop's), waiting for that texture alone while the textures are painted or read.</summary>
    public ArtImage[] FramesOf(string name)
    {
        lock (gate)
        {
            while (true)
            {
                if (textureArt != null && textureArt.TryGetValue(name, out ArtImage[]? frames))
                {
                    return frames;
                }

                if (textures.Task.IsCompleted)
                {
                    // A stage's own, read from the cache: left in the file until shown.
                    return TextureFrames.TryGetValue(name, out frames) ? frames : OnDemand.Frames(name);
                }

                // A waiting reader looks again this often, whatever wakes it.
                Monitor.Wait(gate, TimeSpan.FromMilliseconds(20));
            }
        }
    }

    /// <summary>The first frame's art (waits for it); let go at <see cref="Release"/>.</summary>
    public FirstArt FirstPart => Wait(first.Task, ref firstArt);

    /// <summary>
    /// Every model texture's frames but the clouds' (those are in <see cref="FirstPart"/>) and the
    /// loops' and, read from the cache, the stages' own (in <see cref="OnDemand"/>), waiting for
    /// them; let go at <see cref="Release"/>.
    /// </summary>
    public Dictionary<string, ArtImage[]> TextureFrames => Wait(textures.Task, ref textureArt);

    public Task<Dictionary<string, GeneratedModel>> Models { get; }

    /// <summary>The frames of the textures read when shown, for as long as the renderer lives.</summary>
    public OnDemandPictures OnDemand { get; }

    /// <summary>Whether painted pictures will be kept: the renderer then hands them back with their mipmap levels.</summary>
    public bool KeepsPainted => folder != null && !fromCache;

    /// <summary>The key of this build's art: a cache made by any other build is painted again.</summary>
    public static string BuildKey { get; } =
        $"{AppVersion.Full} {typeof(ArtPainter).Assembly.ManifestModule.ModuleVersionId:N} {typeof(Game.GameSetup).Assembly.ManifestModule.ModuleVersionId:N}";

    /// <summary>Starts making the art ready, with its cache in <paramref name="cacheFolder"/> (none when null).</summary>
    public static ArtSupply Start(string? cacheFolder, Log log) => Start(cacheFolder, log, ArtMaker.Painter);

    internal static ArtSupply Start(string? cacheFolder, Log log, ArtMaker maker)
    {
        var supply = new ArtSupply(cacheFolder, log, maker);
        new Thread(supply.Prepare) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "art supply" }.Start();
        return supply;
    }

    /// <summary>
    /// Called once every picture is on the GPU, with the first frame's art as uploaded: keeps painted
    /// art in the cache (off the main thread). The supply is done with after this.
    /// </summary>
    /// <returns>Done when the art is kept (or could not be); the pictures are garbage from then on.</returns>
    public Task Release(FirstArt uploaded)
    {
        Dictionary<string, ArtImage[]> frames = TextureFrames;
        firstArt = null;
        lock (gate)
        {
            textureArt = null;
        }

        if (folder == null || fromCache)
        {
            return Task.CompletedTask;
        }

        // The loops are still in memory (none of them need be on the GPU): they are kept with the rest.
        foreach ((string name, ArtImage[] loop) in OnDemand.Held)
        {
            frames.Add(name, loop);
        }

        return Task.Run(() => Keep(folder, uploaded, frames));
    }

    /// <summary>Hands the memory of the pictures, garbage once they are up and kept, back to the system at once.</summary>
    public static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private void Prepare()
    {
        try
        {
            if (folder != null && Read(folder))
            {
                return;
            }

            if (!first.Task.IsCompleted)
            {
                firstArt = maker.First();
                first.SetResult();
            }

            lock (gate)
            {
                textureArt = new Dictionary<string, ArtImage[]>(StringComparer.Ordinal);
            }

            maker.Textures(Painted);
            textures.SetResult();
        }
        catch (Exception ex)
        {
            first.TrySetException(ex);
            textures.TrySetException(ex);
        }
    }

    /// <summary>True when the whole art came from the cache; a first part read whole is used even when the rest is not.</summary>
    private bool Read(string cache)
    {
        string? why;
        try
        {
            using ArtCacheFile.Reader? reader = ArtCacheFile.Open(cache, BuildKey, out why);
            if (reader != null)
            {
                firstArt = reader.ReadFirst();
                first.SetResult();
                var places = new Dictionary<string, long[]>(StringComparer.Ordinal);
                Dictionary<string, ArtImage[]> read = reader.ReadTextures(places);
                lock (gate)
                {
                    textureArt = read;
                }

                OnDemand.ReadFrom(reader.TakeFile(), places);
                fromCache = true;
                log.Info($"The art was read from the cache in {cache}.");
                textures.SetResult();
                return true;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException or FormatException)
        {
            why = ex.Message;
        }

        log.Info($"The art is painted afresh: the cache in {cache} was not used ({why}).");
        return false;
    }

    /// <summary>The pictures read when shown, from the file just kept, so their memory can go.</summary>
    private void ReadLoopsFrom(string cache)
    {
        using ArtCacheFile.Reader? reader = ArtCacheFile.Open(cache, BuildKey, out _);
        if (reader != null)
        {
            reader.ReadFirst();
            var places = new Dictionary<string, long[]>(StringComparer.Ordinal);
            reader.ReadTextures(places);
            OnDemand.ReadFrom(reader.TakeFile(), places);
        }
    }

    /// <summary>A texture painted whole: a loop goes to <see cref="OnDemand"/>, any other where <see cref="FramesOf"/> finds it.</summary>
    private void Painted(string name, ArtImage[] frames)
    {
        if (frames.Length > 1)
        {
            OnDemand.Hold(name, frames);
            return;
        }

        lock (gate)
        {
            textureArt![name] = frames;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>What a part's task promised, once it is done (its failure thrown here).</summary>
    private static T Wait<T>(Task done, ref T? part)
        where T : class
    {
        done.GetAwaiter().GetResult();
        return part ?? throw new InvalidOperationException("The art was already released.");
    }

    private void Keep(string cache, FirstArt uploaded, Dictionary<string, ArtImage[]> frames)
    {
        try
        {
            ArtCacheFile.Write(cache, BuildKey, uploaded, frames);
            log.Info($"The art was kept in the cache in {cache}.");
            ReadLoopsFrom(cache);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log.Info($"The art could not be kept in the cache in {cache} ({ex.Message}); it is painted again at the next start.");
        }
    }
}
