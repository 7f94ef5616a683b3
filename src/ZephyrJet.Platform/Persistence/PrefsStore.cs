using System;
using System.Collections.Generic;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace ZephyrJet.Platform.Persistence;

/// <summary>
/// The player's settings and counters: 32-bit integers by name, kept in memory and written to disk
/// at save points. <see cref="SetInt"/> never touches the disk; <see cref="Save"/> hands a snapshot
/// to one background writer that only ever writes the newest snapshot, so the frame never waits
/// and a counter that changes every second costs nothing until the next save point.
/// Thread-safe.
/// </summary>
public sealed class PrefsStore : IIntStore, IDisposable
{
    private readonly object gate = new();
    private readonly PrefsFiles files;
    private readonly Log log;
    private readonly bool synchronous;
    private readonly Dictionary<string, int> values;

    private long changes;          // bumped by every change to the values
    private long snapshotChanges;  // `changes` when the last snapshot was taken
    private bool retryNeeded;      // the last write failed; the next save point writes even without changes
    private bool failing;          // a write failure was reported and no write has worked since
    private Dictionary<string, int>? pending;
    private bool writing;
    private bool disposed;

    /// <param name="fs">Where the files live (<see cref="PhysicalFileSystem.Instance"/> in the game).</param>
    /// <param name="path">Absolute path of the prefs file, e.g. the data folder's prefs.dat.</param>
    /// <param name="log">Gets the warnings about damaged files and failed writes.</param>
    /// <param name="clock">Wall-clock time, used to name damaged files when they are moved aside.</param>
    /// <param name="synchronous">Write on the caller's thread inside <see cref="Save"/> (tests, headless tools).</param>
    public PrefsStore(IFileSystem fs, string path, Log log, Func<DateTimeOffset> clock, bool synchronous = false)
    {
        this.log = log;
        this.synchronous = synchronous;
        files = new PrefsFiles(fs, path, log, clock);
        values = files.Load();
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (gate)
        {
            return values.TryGetValue(key, out int value) ? value : defaultValue;
        }
    }

    public bool HasKey(string key)
    {
        lock (gate)
        {
            return values.ContainsKey(key);
        }
    }

    public IReadOnlyDictionary<string, int> Snapshot()
    {
        lock (gate)
        {
            return new Dictionary<string, int>(values, StringComparer.Ordinal);
        }
    }

    /// <exception cref="ArgumentException">The key is empty, too long, or holds control characters.</exception>
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (PrefsFormat.KeyProblem(key) is string problem)
        {
            throw new ArgumentException($"A prefs key {problem}.", nameof(key));
        }

        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (!values.TryGetValue(key, out int old) || old != value)
            {
                values[key] = value;
                changes++;
            }
        }
    }

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (values.Remove(key))
            {
                changes++;
            }
        }
    }

    /// <summary>A save point: queues the current values for writing if anything changed since the last one.</summary>
    public void Save()
    {
        bool startWriter;
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (changes == snapshotChanges && !retryNeeded)
            {
                return;
            }

            pending = new Dictionary<string, int>(values, StringComparer.Ordinal);
            snapshotChanges = changes;
            startWriter = !writing;
            writing = true;
        }

        if (synchronous)
        {
            if (startWriter)
            {
                WritePending();
            }
            else
            {
                Flush();
            }
        }
        else if (startWriter)
        {
            Task.Run(WritePendingInBackground);
        }
    }

    /// <summary>Blocks until the writer has nothing left to write.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while (writing)
            {
                Monitor.Wait(gate);
            }
        }
    }

    /// <summary>Saves what changed and waits for it to reach the disk.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (disposed)
            {
                return;
            }
        }

        Save();
        Flush();
        lock (gate)
        {
            disposed = true;
        }
    }

    private void WritePendingInBackground()
    {
        try
        {
            WritePending();
        }
        catch (Exception ex)
        {
            log.Error($"The prefs writer failed: {ex}");
        }
    }

    /// <summary>Writes snapshots until none is pending; newer snapshots replace older unwritten ones.</summary>
    private void WritePending()
    {
        while (true)
        {
            Dictionary<string, int>? snapshot;
            lock (gate)
            {
                snapshot = pending;
                pending = null;
                if (snapshot is null)
                {
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }
            }

            try
            {
                WriteSnapshot(snapshot);
            }
            catch
            {
                lock (gate)
                {
                    retryNeeded = true;
                    writing = false;
                    Monitor.PulseAll(gate);
                }

                throw;
            }
        }
    }

    private void WriteSnapshot(Dictionary<string, int> snapshot)
    {
        bool recovered;
        try
        {
            files.Save(snapshot);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            bool firstFailure;
            lock (gate)
            {
                retryNeeded = true;
                firstFailure = !failing;
                failing = true;
            }

            if (firstFailure)
            {
                log.Warning($"Could not save preferences to {files.MainPath} ({ex.Message}); keeping them in memory and trying again at the next save.");
            }

            return;
        }

        lock (gate)
        {
            retryNeeded = false;
            recovered = failing;
            failing = false;
        }

        if (recovered)
        {
            log.Info($"Saving preferences to {files.MainPath} works again.");
        }
    }
}
