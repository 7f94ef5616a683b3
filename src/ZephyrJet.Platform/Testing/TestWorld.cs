using System;

namespace ZephyrJet.Platform.Testing;

/// <summary>
/// A headless world for tests: build a scene, step frames, press and release a finger or the
/// mouse, press keys, read the log. Exceptions inside callbacks fail the test.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly World.CurrentScope scope;

    public TestWorld(ulong seed = 1)
    {
        World = new World(new WorldOptions { Seed = seed, RethrowExceptions = true, BackgroundLoading = false });
        Input = new ScriptedInput();
        World.InputSource = Input;
        scope = World.Enter();
    }

    public World World { get; }

    public ScriptedInput Input { get; }

    public Log Log => World.Log;

    /// <summary>Registers a scene and makes it the active one right away.</summary>
    public Scene LoadScene(string name, Action<World, Scene> build)
    {
        World.Scenes.Register(name, build);
        World.Scenes.LoadSceneImmediate(name);
        return World.Scenes.ActiveScene;
    }

    /// <summary>Makes an object with one component, woken at once.</summary>
    public T Add<T>(string name = "test")
        where T : Component, new() => new GameObject(World, name).AddComponent<T>();

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Tick(seconds);
        }
    }

    /// <summary>Steps whole frames until at least this much real time has passed.</summary>
    public void StepSeconds(float seconds, float frameSeconds = FrameSeconds)
    {
        int frames = (int)Math.Ceiling((seconds / frameSeconds) - 1e-4);
        Step(frames, frameSeconds);
    }

    public void PressMouse(Vec2 screen)
    {
        Input.MousePosition = screen;
        Input.MouseHeld = true;
    }

    public void MoveMouse(Vec2 screen) => Input.MousePosition = screen;

    public void ReleaseMouse() => Input.MouseHeld = false;

    public void Dispose() => scope.Dispose();
}
