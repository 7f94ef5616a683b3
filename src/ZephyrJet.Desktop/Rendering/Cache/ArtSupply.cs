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
internal sealed record ArtMaker(Func<FirstArt> First, Func<Dictionary<string, ArtImage[]>> Textures, Func<Dictionary<string, GeneratedModel>> Models)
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
    private readonly TaskCompletionSource<FirstArt> first = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource<Dictionary<string, ArtImage[]>> textures = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly string? folder;
    private readonly Log log;
    private readonly ArtMaker maker;
    private volatile bool fromCache;

    private ArtSupply(string? folder, Log log, ArtMaker maker)
    {
        this.folder = folder;
        this.log = log;
        this.maker = maker;

        // The models wait for the first frame's art, so they never hold it up.
        Models = first.Task.ContinueWith(_ => maker.Models(), TaskScheduler.Default);
    }

    public Task<FirstArt> First => first.Task;

    /// <summary>Every model texture's frames but the clouds' (those are in <see cref="First"/>).</summary>
    public Task<Dictionary<string, ArtImage[]>> Textures => textures.Task;

    public Task<Dictionary<string, GeneratedModel>> Models { get; }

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
    /// art in the cache (off the main thread), then hands the pictures' memory back to the system.
    /// </summary>
    /// <returns>Done when the art is kept (or could not be).</returns>
    public Task Release(FirstArt uploaded)
    {
        if (folder != null && !fromCache)
        {
            return Task.Run(() =>
            {
                Keep(folder, uploaded);
                Collect();
            });
        }

        Collect();
        return Task.CompletedTask;
    }

    /// <summary>The pictures' bytes (tens of megabytes) are garbage now: the heap gives their pages back at once.</summary>
    private static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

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
                first.SetResult(maker.First());
            }

            textures.SetResult(maker.Textures());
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
                first.SetResult(reader.ReadFirst());
                Dictionary<string, ArtImage[]> frames = reader.ReadTextures();
                fromCache = true;
                log.Info($"The art was read from the cache in {cache}.");
                textures.SetResult(frames);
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

    private void Keep(string cache, FirstArt uploaded)
    {
        try
        {
            ArtCacheFile.Write(cache, BuildKey, uploaded, textures.Task.Result);
            log.Info($"The art was kept in the cache in {cache}.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Info($"The art could not be kept in the cache in {cache} ({ex.Message}); it is painted again at the next start.");
        }
    }
}
