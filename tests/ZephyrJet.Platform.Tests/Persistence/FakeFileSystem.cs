using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Threading;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Platform.Tests.Persistence;

/// <summary>Thrown where the process "dies" part-way through a save.</summary>
public sealed class SimulatedCrashException : Exception
{
    public SimulatedCrashException(string step)
        : base($"Simulated crash before: {step}")
    {
    }
}

/// <summary>
/// An in-memory disk. Every change to a file is split into the steps a real disk makes
/// (create an empty file, write the first half, write the rest; unlink; link; rename), so a
/// "crash" can stop a save between any two of them and leave the files as they would be.
/// Can also fail writes the way a full disk or a read-only folder would, and hold writes
/// until released to test the background writer.
/// </summary>
public sealed class FakeFileSystem : IFileSystem
{
    private readonly object gate = new();
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly List<string> steps = new();
    private int? stepsBeforeCrash;
    private ManualResetEventSlim? heldWrites;
    private readonly SemaphoreSlim writeHeld = new(0);

    /// <summary>Thrown by <see cref="WriteNew"/> (without touching anything) while set.</summary>
    public Exception? WriteFailure { get; set; }

    /// <summary>Files written completely by <see cref="WriteNew"/>.</summary>
    public int WriteCount { get; private set; }

    public bool Crashed { get; private set; }

    /// <summary>Every file change so far, by name, in order.</summary>
    public IReadOnlyList<string> Steps
    {
        get
        {
            lock (gate)
            {
                return steps.ToList();
            }
        }
    }

    public IReadOnlyList<string> Paths
    {
        get
        {
            lock (gate)
            {
                return files.Keys.Order(StringComparer.Ordinal).ToList();
            }
        }
    }

    /// <summary>Lets the next <paramref name="steps"/> file changes happen, then crashes instead of the one after.</summary>
    public void CrashAfter(int steps)
    {
        stepsBeforeCrash = steps;
        Crashed = false;
    }

    /// <summary>Makes every <see cref="WriteNew"/> wait until <see cref="ReleaseWrites"/>.</summary>
    public void HoldWrites() => heldWrites = new ManualResetEventSlim(false);

    /// <summary>Waits (with a deadlock guard) until a write is waiting on <see cref="HoldWrites"/>.</summary>
    public bool WaitForHeldWrite() => writeHeld.Wait(TimeSpan.FromSeconds(30));

    public void ReleaseWrites() => heldWrites?.Set();

    public byte[]? Read(string path)
    {
        lock (gate)
        {
            return files.TryGetValue(path, out byte[]? bytes) ? bytes : null;
        }
    }

    public void Put(string path, byte[] bytes)
    {
        lock (gate)
        {
            files[path] = bytes;
        }
    }

    public bool Exists(string path)
    {
        lock (gate)
        {
            return files.ContainsKey(path);
        }
    }

    public byte[] ReadAllBytes(string path) =>
        Read(path)?.ToArray() ?? throw new FileNotFoundException($"No file {path}.", path);

    public void WriteNew(string path, byte[] bytes)
    {
        if (heldWrites is { } held)
        {
            writeHeld.Release();
            held.Wait();
        }

        if (WriteFailure is { } failure)
        {
            throw failure;
        }

        lock (gate)
        {
            if (files.ContainsKey(path))
            {
                throw new IOException($"{path} already exists.");
            }

            int half = bytes.Length / 2;
            Step($"create {Show(path)}", () => files[path] = []);
            Step($"write first half of {Show(path)}", () => files[path] = bytes[..half]);
            Step($"write rest of {Show(path)}", () => files[path] = bytes.ToArray());
            WriteCount++;
        }
    }

    /// <summary>Works the way .NET does it on Unix: unlink the old backup, link it to the destination, rename.</summary>
    public void Replace(string source, string destination, string? backup)
    {
        lock (gate)
        {
            RequireFile(source);
            RequireFile(destination);
            if (backup is not null)
            {
                Step($"unlink {Show(backup)}", () => files.Remove(backup));
                Step($"link {Show(destination)} as {Show(backup)}", () => files[backup] = files[destination]);
            }

            Rename(source, destination);
        }
    }

    public void Move(string source, string destination)
    {
        lock (gate)
        {
            RequireFile(source);
            if (files.ContainsKey(destination))
            {
                throw new IOException($"{destination} already exists.");
            }

            Rename(source, destination);
        }
    }

    public void Delete(string path)
    {
        lock (gate)
        {
            Step($"unlink {Show(path)}", () => files.Remove(path));
        }
    }

    public void CreateDirectory(string path)
    {
    }

    public IReadOnlyList<string> ListFiles(string directory)
    {
        lock (gate)
        {
            return files.Keys.Where(path => Path.GetDirectoryName(path) == directory).ToList();
        }
    }

    private void Rename(string source, string destination) =>
        Step($"rename {Show(source)} to {Show(destination)}", () =>
        {
            files[destination] = files[source];
            files.Remove(source);
        });

    /// <summary>Names steps without the random part of temp file names, so every save reads the same.</summary>
    private static string Show(string path)
    {
        string name = Path.GetFileName(path);
        int temp = name.IndexOf(".tmp-", StringComparison.Ordinal);
        return temp < 0 ? name : name[..(temp + 5)] + "*";
    }

    private void RequireFile(string path)
    {
        if (!files.ContainsKey(path))
        {
            throw new FileNotFoundException($"No file {path}.", path);
        }
    }

    private void Step(string name, Action change)
    {
        steps.Add(name);
        if (stepsBeforeCrash == 0)
        {
            stepsBeforeCrash = null;
            Crashed = true;
            throw new SimulatedCrashException(name);
        }

        stepsBeforeCrash--;
        change();
    }
}
