using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// What the local games service keeps, laid out as integers in its own store: the pilots (each
/// name letter by letter), each pilot's steps and unlock day per achievement, and the
/// leaderboards' best ten. Values that cannot have been written by the game read as nothing.
/// </summary>
internal sealed class LocalGamesBook
{
    /// <summary>The layout of the keys below; a store written by a newer layout is not touched.</summary>
    public const int Layout = 1;

    public const int BoardSize = 10;

    public const int MaxPilots = 64;

    private const string LayoutKey = "layout";
    private const string PilotsKey = "pilots";
    private const string LastPilotKey = "lastpilot";

    private readonly IIntStore store;

    public LocalGamesBook(IIntStore store)
    {
        this.store = store;
        if (!store.HasKey(LayoutKey))
        {
            store.SetInt(LayoutKey, Layout);
        }
    }

    /// <summary>The store was written by a newer game: read nothing from it, write nothing to it.</summary>
    public static bool IsNewer(IIntStore store) => store.GetInt(LayoutKey, Layout) > Layout;

    public int PilotCount => Clamp(store.GetInt(PilotsKey), MaxPilots);

    /// <summary>The pilot who signed in last (−1 for none).</summary>
    public int LastPilot
    {
        get => store.GetInt(LastPilotKey, 0) - 1 is int i && i < PilotCount ? i : -1;
        set => store.SetInt(LastPilotKey, value + 1);
    }

    public string PilotName(int pilot)
    {
        string prefix = PilotPrefix(pilot);
        int length = Clamp(store.GetInt(prefix + "namelength"), Services.PilotName.MaxLength);
        var chars = new char[length];
        for (int i = 0; i < length; i++)
        {
            chars[i] = (char)store.GetInt(prefix + "name" + Number(i), '?');
        }

        return Services.PilotName.Clean(new string(chars));
    }

    /// <summary>The pilot of that (clean) name, made when it is new; −1 when the book is full.</summary>
    public int FindOrAddPilot(string name)
    {
        int count = PilotCount;
        for (int i = 0; i < count; i++)
        {
            if (PilotName(i) == name)
            {
                return i;
            }
        }

        if (count == MaxPilots)
        {
            return -1;
        }

        string prefix = PilotPrefix(count);
        store.SetInt(prefix + "namelength", name.Length);
        for (int i = 0; i < name.Length; i++)
        {
            store.SetInt(prefix + "name" + Number(i), name[i]);
        }

        store.SetInt(PilotsKey, count + 1);
        return count;
    }

    public int Steps(int pilot, string achievement) => System.Math.Max(0, store.GetInt(PilotPrefix(pilot) + "steps." + achievement));

    public int UnlockedOn(int pilot, string achievement) => System.Math.Max(0, store.GetInt(PilotPrefix(pilot) + "unlocked." + achievement));

    public void SetProgress(int pilot, string achievement, int steps, int unlockedOn)
    {
        store.SetInt(PilotPrefix(pilot) + "steps." + achievement, steps);
        store.SetInt(PilotPrefix(pilot) + "unlocked." + achievement, unlockedOn);
    }

    /// <summary>The board's entries, best first.</summary>
    public List<LeaderboardEntry> Board(string board)
    {
        string prefix = "board." + board + ".";
        int count = Clamp(store.GetInt(prefix + "count"), BoardSize);
        var entries = new List<LeaderboardEntry>(count);
        for (int i = 0; i < count; i++)
        {
            string at = prefix + Number(i) + ".";
            int pilot = store.GetInt(at + "pilot", -1);
            string name = pilot >= 0 && pilot < PilotCount ? PilotName(pilot) : "?";
            entries.Add(new LeaderboardEntry(store.GetInt(at + "score"), name, store.GetInt(at + "date"), System.Math.Max(0, store.GetInt(at + "replay"))));
        }

        return entries;
    }

    /// <summary>
    /// Puts a score in its place (after every entry at least as high, so the earlier of two equal
    /// scores stays ahead) and keeps the best ten. Returns the entries that fell off the board.
    /// </summary>
    public List<LeaderboardEntry> Post(string board, int pilot, LeaderboardEntry entry)
    {
        string prefix = "board." + board + ".";
        var pilots = new List<int>();
        List<LeaderboardEntry> entries = Board(board);
        for (int i = 0; i < entries.Count; i++)
        {
            pilots.Add(store.GetInt(prefix + Number(i) + ".pilot", -1));
        }

        int place = 0;
        while (place < entries.Count && entries[place].Score >= entry.Score)
        {
            place++;
        }

        entries.Insert(place, entry);
        pilots.Insert(place, pilot);
        var dropped = new List<LeaderboardEntry>();
        while (entries.Count > BoardSize)
        {
            dropped.Add(entries[^1]);
            entries.RemoveAt(entries.Count - 1);
        }

        store.SetInt(prefix + "count", entries.Count);
        for (int i = 0; i < entries.Count; i++)
        {
            string at = prefix + Number(i) + ".";
            store.SetInt(at + "score", entries[i].Score);
            store.SetInt(at + "date", entries[i].Date);
            store.SetInt(at + "pilot", pilots[i]);
            store.SetInt(at + "replay", entries[i].Replay);
        }

        return dropped;
    }

    public void Save() => store.Save();

    private static string PilotPrefix(int pilot) => "pilot" + Number(pilot) + ".";

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);

    private static int Clamp(int value, int max) => System.Math.Clamp(value, 0, max);
}
