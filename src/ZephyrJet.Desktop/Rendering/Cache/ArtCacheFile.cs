using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using ZephyrJet.Art;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Art.Text;

namespace ZephyrJet.Desktop.Rendering.Cache;

/// <summary>
/// The generated art kept on disk, so a later start need not paint it again: a header with the key
/// of the build that painted it, then two parts, each followed by its length and SHA-256 (the
/// first frame's art, then the model textures), and nothing after. The file is written whole
/// under a temporary name and renamed over the old one, so a reader never sees half of it.
/// </summary>
internal static class ArtCacheFile
{
    public const string FileName = "art.cache";

    /// <summary>Bumped whenever the layout below changes.</summary>
    private const ushort Format = 1;

    private const int MaxSide = 8192;
    private const int MaxCount = 100_000;
    private const int MaxFrames = 256;
    private const int MaxLevels = 14;

    private static ReadOnlySpan<byte> Magic => "ZJARTCCH"u8;

    /// <summary>A temporary file older than this was left by a run that ended while writing; the next write removes it.</summary>
    private static readonly TimeSpan Stale = TimeSpan.FromHours(1);

    public static void Write(string folder, string key, FirstArt first, IReadOnlyDictionary<string, ArtImage[]> textures)
    {
        Directory.CreateDirectory(folder);
        foreach (string left in Directory.EnumerateFiles(folder, FileName + ".*.tmp"))
        {
            if (DateTime.UtcNow - File.GetLastWriteTimeUtc(left) > Stale)
            {
                File.Delete(left);
            }
        }

        string temp = Path.Combine(folder, $"{FileName}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 20))
            using (var hashed = new HashedStream(file, writing: true))
            using (var w = new BinaryWriter(hashed, Encoding.UTF8, leaveOpen: true))
            {
                w.Write(Magic);
                w.Write(Format);
                w.Write(key);
                w.Flush();
                hashed.TakeHash();
                WriteFirst(w, first);
                EndPart(w, hashed);
                WriteTextures(w, textures);
                EndPart(w, hashed);
            }

            File.Move(temp, Path.Combine(folder, FileName), overwrite: true);
        }
        finally
        {
            File.Delete(temp);
        }
    }

    /// <summary>Opens the cache when it is there and of this build; otherwise null, with the reason.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public static Reader? Open(string folder, string key, out string? why)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            why = "none kept yet";
            return null;
        }

        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 20);
        var reader = new Reader(file);
        why = reader.Begin(key);
        if (why != null)
        {
            reader.Dispose();
            return null;
        }

        return reader;
    }

    private static void EndPart(BinaryWriter w, HashedStream hashed)
    {
        w.Flush();
        long length = hashed.Count;
        byte[] hash = hashed.TakeHash();
        w.Write(length);
        w.Write(hash);
        w.Flush();
        hashed.TakeHash();
    }

    private static void WriteFirst(BinaryWriter w, FirstArt first)
    {
        w.Write(first.Font.Glyphs.Count);
        foreach ((char c, GlyphPlace g) in first.Font.Glyphs)
        {
            w.Write((ushort)c);
            WriteRegion(w, g.Region);
            w.Write(g.Left);
            w.Write(g.Top);
            w.Write(g.Width);
            w.Write(g.Height);
            w.Write(g.Advance);
        }

        WriteImage(w, first.FontPicture);
        WriteAtlas(w, first.Interface);
        WriteAtlas(w, first.Sprites);
        WriteImage(w, first.Clouds);
    }

    private static void WriteTextures(BinaryWriter w, IReadOnlyDictionary<string, ArtImage[]> textures)
    {
        w.Write(textures.Count);
        foreach ((string name, ArtImage[] frames) in textures)
        {
            w.Write(name);
            w.Write(frames.Length);
            foreach (ArtImage frame in frames)
            {
                WriteImage(w, frame);
            }
        }
    }

    private static void WriteAtlas(BinaryWriter w, AtlasPicture atlas)
    {
        w.Write(atlas.Regions.Count);
        foreach ((string name, AtlasRegion region) in atlas.Regions)
        {
            w.Write(name);
            WriteRegion(w, region);
        }

        WriteImage(w, atlas.Picture);
    }

    private static void WriteRegion(BinaryWriter w, AtlasRegion r)
    {
        w.Write(r.U0);
        w.Write(r.V0);
        w.Write(r.U1);
        w.Write(r.V1);
    }

    private static void WriteImage(BinaryWriter w, ArtImage image)
    {
        w.Write(image.Width);
        w.Write(image.Height);
        w.Write(image.Levels);
        w.Write(image.Rgba);
    }

    /// <summary>Reads the cache part by part; a part that does not add up throws <see cref="InvalidDataException"/>.</summary>
    internal sealed class Reader : IDisposable
    {
        private readonly FileStream file;
        private readonly HashedStream hashed;
        private readonly BinaryReader r;
        private bool taken;

        public Reader(FileStream file)
        {
            this.file = file;
            hashed = new HashedStream(file, writing: false);
            r = new BinaryReader(hashed, Encoding.UTF8, leaveOpen: true);
        }

        /// <summary>Reads the header: null when the file is this build's cache, or what it is instead.</summary>
        public string? Begin(string key)
        {
            try
            {
                Span<byte> magic = stackalloc byte[Magic.Length];
                r.BaseStream.ReadExactly(magic);
                if (!magic.SequenceEqual(Magic) || r.ReadUInt16() != Format)
                {
                    return "not a cache of this kind";
                }

                string kept = r.ReadString();
                hashed.TakeHash();
                return kept == key ? null : "another build's";
            }
            catch (EndOfStreamException)
            {
                return "cut short";
            }
        }

        public FirstArt ReadFirst()
        {
            int count = Count(r.ReadInt32());
            var glyphs = new Dictionary<char, GlyphPlace>(count);
            for (int i = 0; i < count; i++)
            {
                char c = (char)r.ReadUInt16();
                glyphs[c] = new GlyphPlace(ReadRegion(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            }

            ArtImage font = ReadImage();
            AtlasPicture interfaceAtlas = ReadAtlas();
            AtlasPicture sprites = ReadAtlas();
            ArtImage clouds = ReadImage();
            EndPart();
            if (!glyphs.ContainsKey('?'))
            {
                throw new InvalidDataException("the font has no question mark");
            }

            return new FirstArt(FontAtlas.Of(glyphs), font, interfaceAtlas, sprites, clouds);
        }

        /// <summary>
        /// The model textures. With <paramref name="shownPlaces"/>, the frames of the textures read when
        /// shown (<see cref="OnDemandPictures.LeftInFile"/>) are checked like the rest but not kept:
        /// only where each lies in the file (<see cref="ReadFrames"/>, on the file <see cref="TakeFile"/> gives).
        /// </summary>
        public Dictionary<string, ArtImage[]> ReadTextures(Dictionary<string, long[]>? shownPlaces = null)
        {
            int count = Count(r.ReadInt32());
            var textures = new Dictionary<string, ArtImage[]>(count, StringComparer.Ordinal);
            byte[] scratch = [];
            for (int i = 0; i < count; i++)
            {
                string name = r.ReadString();
                int frames = r.ReadInt32();
                if (frames < 1 || frames > MaxFrames)
                {
                    throw new InvalidDataException($"{frames} frames");
                }

                if (shownPlaces != null && OnDemandPictures.LeftInFile(name, frames))
                {
                    var places = new long[frames];
                    for (int f = 0; f < frames; f++)
                    {
                        places[f] = file.Position;
                        ReadImage(r, ref scratch);
                    }

                    shownPlaces[name] = places;
                    continue;
                }

                var images = new ArtImage[frames];
                for (int f = 0; f < frames; f++)
                {
                    byte[] rgba = [];
                    images[f] = ReadImage(r, ref rgba);
                }

                textures[name] = images;
            }

            EndPart();
            if (file.Position != file.Length)
            {
                throw new InvalidDataException("bytes after the end");
            }

            return textures;
        }

        /// <summary>The open file, handed over (it stays the file that was checked, even when a later write replaces it).</summary>
        public FileStream TakeFile()
        {
            taken = true;
            return file;
        }

        /// <summary>Pictures at places <see cref="ReadTextures"/> gave, in a file it checked.</summary>
        public static ArtImage[] ReadFrames(FileStream file, long[] places)
        {
            using var reader = new BinaryReader(file, Encoding.UTF8, leaveOpen: true);
            var frames = new ArtImage[places.Length];
            for (int i = 0; i < places.Length; i++)
            {
                file.Position = places[i];
                byte[] rgba = [];
                frames[i] = ReadImage(reader, ref rgba);
            }

            return frames;
        }

        public void Dispose()
        {
            r.Dispose();
            hashed.Dispose();
            if (!taken)
            {
                file.Dispose();
            }
        }

        private static int Count(int count) =>
            count is >= 0 and <= MaxCount ? count : throw new InvalidDataException($"a count of {count}");

        private void EndPart()
        {
            long length = hashed.Count;
            byte[] hash = hashed.TakeHash();
            if (r.ReadInt64() != length || !r.ReadBytes(hash.Length).AsSpan().SequenceEqual(hash))
            {
                throw new InvalidDataException("damaged: its length or checksum does not match");
            }

            hashed.TakeHash();
        }

        private AtlasPicture ReadAtlas()
        {
            int count = Count(r.ReadInt32());
            var regions = new Dictionary<string, AtlasRegion>(count, StringComparer.Ordinal);
            for (int i = 0; i < count; i++)
            {
                regions[r.ReadString()] = ReadRegion();
            }

            return new AtlasPicture(regions, ReadImage());
        }

        private AtlasRegion ReadRegion() => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

        private ArtImage ReadImage()
        {
            byte[] rgba = [];
            return ReadImage(r, ref rgba);
        }

        /// <summary>A picture, its bytes read into <paramref name="rgba"/> (a new array when that one is not of their size).</summary>
        private static ArtImage ReadImage(BinaryReader r, ref byte[] rgba)
        {
            int width = r.ReadInt32(), height = r.ReadInt32(), levels = r.ReadInt32();
            if (width < 1 || height < 1 || width > MaxSide || height > MaxSide || levels < 1 || levels > MaxLevels)
            {
                throw new InvalidDataException($"a picture of {width} x {height} in {levels} levels");
            }

            long size = ArtImage.Size(width, height, levels);
            if (rgba.Length != size)
            {
                rgba = new byte[size];
            }

            r.BaseStream.ReadExactly(rgba);
            return new ArtImage(width, height, rgba, levels);
        }
    }
}
