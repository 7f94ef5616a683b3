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
/// Can also fail writes the way a full disk or a read-only folder would, hold writes until
/// released to test the background writer, refuse to read a file (another user's), and hold
/// things that are not files (a folder, a pipe, a device, a dangling link) that must never be read.
/// </summary>
public sealed class FakeFileSystem : IFileSystem
{
    private readonly object gate = new();
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly HashSet<string> others = new(StringComparer.Ordinal);
    private readonly HashSet<string> unreadable = new(StringComparer.Ordinal);
    private readonly HashSet<string> pinned = new(StringComparer.Ordinal);
    private readonly List<string> steps = new();
    private int? stepsBeforeCrash;
    private ManualResetEventSlim? heldWrites;
    private readonly SemaphoreSlim writeHeld = new(0);

    /// <summary>Thrown by <see cref="WriteNew"/> (without touching anything) while set.</summary>
    public Exception? WriteFailure { get; set; }

    /// <summary>How many times a file was renamed into place at the path: the generations saved there.</summary>
    public int Generations(string path)
    {
        string step = $" to {Show(path)}";
        return Steps.Count(s => s.StartsWith("rename ", StringComparison.Ordinal) && s.EndsWith(step, StringComparison.Ordinal) && s.Contains(".tmp-", StringComparison.Ordinal));
    }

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
                return files.Keys.Concat(others).Order(StringComparer.Ordinal).ToList();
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

    /// <summary>Puts something that is not a regular file at the path.</summary>
    public void PutOther(string path)
    {
        lock (gate)
        {
            others.Add(path);
        }
    }

    /// <summary>The file is there but reading it fails, as a file owned by another user does.</summary>
    public void MakeUnreadable(string path)
    {
        lock (gate)
        {
            unreadable.Add(path);
        }
    }

    /// <summary>Whatever is at the path cannot be renamed or deleted (a read-only folder).</summary>
    public void Pin(string path)
    {
        lock (gate)
        {
            pinned.Add(path);
        }
    }

    public bool Exists(string path) => KindOf(path) != FileKind.Missing;

    public bool IsOther(string path)
    {
        lock (gate)
        {
            return others.Contains(path);
        }
    }

    public FileKind KindOf(string path)
    {
        lock (gate)
        {
            return files.ContainsKey(path) ? FileKind.Regular : others.Contains(path) ? FileKind.Other : FileKind.Missing;
        }
    }

    public byte[] ReadAllBytes(string path, int maxBytes)
    {
        lock (gate)
        {
            if (others.Contains(path))
            {
                // Not an IOException: the store must never try, so the test fails.
                throw new InvalidOperationException($"Opened {path}, which is not a regular file.");
            }

            if (unreadable.Contains(path))
            {
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            }
        }

        byte[] bytes = Read(path) ?? throw new FileNotFoundException($"No file {path}.", path);
        return bytes[..Math.Min(bytes.Length, maxBytes + 1)];
    }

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
        }
    }

    public void MoveOver(string source, string destination)
    {
        lock (gate)
        {
            RequireFile(source);
            if (others.Contains(destination) || pinned.Contains(destination))
            {
                throw new IOException($"Cannot rename over {destination}.");
            }

            unreadable.Remove(destination);
            Rename(source, destination);
        }
    }

    public void Move(string source, string destination)
    {
        lock (gate)
        {
            if (files.ContainsKey(destination) || others.Contains(destination))
            {
                throw new IOException($"{destination} already exists.");
            }

            if (pinned.Contains(source))
            {
                throw new IOException($"Cannot rename {source}.");
            }

            if (others.Contains(source))
            {
                Step($"rename {Show(source)} to {Show(destination)}", () =>
                {
                    others.Remove(source);
                    others.Add(destination);
                });
                return;
            }

            RequireFile(source);
            if (unreadable.Remove(source))
            {
                unreadable.Add(destination);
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
            return files.Keys.Concat(others).Where(path => Path.GetDirectoryName(path) == directory).ToList();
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
