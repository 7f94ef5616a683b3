namespace ZephyrJet.Platform.Pools;

/// <summary>
/// A component of a pooled object that wants to hear when the object comes out of its pool and
/// when it goes back. Every such component on the object and its active descendants is told.
/// </summary>
public interface ISpawnListener
{
    /// <summary>The object was placed and activated (its OnEnable callbacks have run).</summary>
    void OnSpawned();

    /// <summary>The object is about to be deactivated and parked; it is still active here.</summary>
    void OnDespawned();
}
