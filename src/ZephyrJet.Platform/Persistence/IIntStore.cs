namespace ZephyrJet.Platform.Persistence;

/// <summary>A persistent store of 32-bit integers by key; a missing key reads as the default given.</summary>
public interface IIntStore
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    bool HasKey(string key);

    /// <summary>A copy of every value now held (a replay starts from the settings its run started with).</summary>
    System.Collections.Generic.IReadOnlyDictionary<string, int> Snapshot();

    /// <summary>A save point: the store writes what changed, without blocking the caller.</summary>
    void Save();
}
