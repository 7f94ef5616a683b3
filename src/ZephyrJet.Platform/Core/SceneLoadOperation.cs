using System;
using System.Threading.Tasks;

namespace ZephyrJet.Platform;

/// <summary>
/// A background scene load. Its progress climbs from 0 to 0.9 while the scene is prepared and
/// holds at 0.9 until activation is allowed; the scene then replaces the active one.
/// </summary>
public sealed class SceneLoadOperation
{
    private Task<object?>? preparation;
    private object? prepared;
    private bool preparedDone;
    private bool preparedAtOnce;

    internal SceneLoadOperation(string sceneName, ISceneSource source)
    {
        SceneName = sceneName;
        Source = source;
    }

    public string SceneName { get; }

    /// <summary>When false the loaded scene waits at progress 0.9.</summary>
    public bool allowSceneActivation { get; set; } = true;

    public float progress { get; private set; }

    public bool isDone { get; private set; }

    internal ISceneSource Source { get; }

    internal object? Prepared => prepared;

    internal bool ReadyToActivate => preparedDone && allowSceneActivation && !isDone;

    internal void Begin(bool background)
    {
        if (background)
        {
            preparation = Task.Run(Source.Prepare);
        }
        else
        {
            prepared = Source.Prepare();
            preparedAtOnce = true;
        }
    }

    /// <summary>
    /// Checks on the preparation once per frame; rethrows its failure on the main thread. A
    /// finished preparation is seen at once, or at the frame a gate lets it be seen (a replay holds
    /// it to the frame the recorded run saw it finished).
    /// </summary>
    internal void Poll(ISceneLoadGate? gate, int frame)
    {
        bool finished = preparedAtOnce || (preparation != null && preparation.IsCompleted);
        if (!preparedDone && finished && (gate?.Reveal(SceneName, frame) ?? true))
        {
            if (preparation is { IsFaulted: true })
            {
                Exception inner = preparation.Exception!.GetBaseException();
                throw new SceneLoadException($"Scene \"{SceneName}\" could not be prepared: {inner.Message}", inner);
            }

            prepared = preparation != null ? preparation.Result : prepared;
            preparedDone = true;
        }

        progress = preparedDone ? 0.9f : 0f;
    }

    internal void MarkDone()
    {
        progress = 1f;
        isDone = true;
    }
}

/// <summary>Decides the frame at which a finished background preparation is seen (recorded runs and their replays).</summary>
public interface ISceneLoadGate
{
    /// <summary>Whether the finished preparation of <paramref name="sceneName"/> is seen at this frame; asked each frame until it is.</summary>
    bool Reveal(string sceneName, int frame);
}

/// <summary>A scene that cannot be made: unknown name, or content that failed its checks.</summary>
public sealed class SceneLoadException : Exception
{
    public SceneLoadException(string message)
        : base(message)
    {
    }

    public SceneLoadException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
