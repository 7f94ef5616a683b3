namespace ZephyrJet.Platform.Persistence;

/// <summary>
/// The world's persistent settings store. The host puts the file-backed store here; until
/// then values live in memory. A scene change and the application going to the background
/// are save points.
/// </summary>
public sealed class Prefs : IWorldSystem<Prefs>, ISceneListener
{
    private Prefs()
    {
    }

    public IIntStore Store { get; set; } = new MemoryIntStore();

    public static Prefs Create(World world) => new();

    public void SceneUnloading(Scene scene) => Store.Save();

    public void SceneActivated(Scene scene)
    {
    }
}

public static class PrefsAccess
{
    public static Prefs Prefs(this World world) => world.GetSystem<Prefs>();
}
