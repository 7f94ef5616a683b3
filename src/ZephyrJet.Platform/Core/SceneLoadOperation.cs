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
            preparedDone = true;
        }
    }

    /// <summary>Checks on the preparation once per frame; rethrows its failure on the main thread.</summary>
    internal void Poll()
    {
        if (!preparedDone && preparation != null && preparation.IsCompleted)
        {
            if (preparation.IsFaulted)
            {
                Exception inner = preparation.Exception!.GetBaseException();
                throw new SceneLoadException($"Scene \"{SceneName}\" could not be prepared: {inner.Message}", inner);
            }

            prepared = preparation.Result;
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
