using System;

namespace ZephyrJet.Platform;

/// <summary>
/// How a scene is made: an optional preparation that reads and checks data (it may run on a
/// background thread and must not touch the world), then the build of its objects on the
/// main thread from what the preparation returned.
/// </summary>
public interface ISceneSource
{
    object? Prepare();

    void Build(World world, Scene scene, object? prepared);
}

/// <summary>A scene made by a build function alone.</summary>
public sealed class SceneBuilder : ISceneSource
{
    private readonly Action<World, Scene> build;

    public SceneBuilder(Action<World, Scene> build)
    {
        this.build = build;
    }

    public object? Prepare() => null;

    public void Build(World world, Scene scene, object? prepared) => build(world, scene);
}
