using System.Collections;
using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// Loads a scene in the background with its activation held back and releases it only after
/// a paced value has climbed to 1 by 0.01 per frame, so the loading screen stays up for at
/// least about 100 frames however fast the load is. It waits on frames, not on scaled time,
/// so it runs even when the game was left paused.
/// </summary>
public sealed class PacedSceneLoad
{
    private PacedSceneLoad(string sceneName)
    {
        this.sceneName = sceneName;
    }

    public string sceneName { get; }

    /// <summary>The paced value, in single precision; it only paces the activation.</summary>
    public float displayed { get; private set; }

    public float target { get; private set; }

    public SceneLoadOperation? operation { get; private set; }

    public static PacedSceneLoad Start(Component owner, string sceneName)
    {
        var load = new PacedSceneLoad(sceneName);
        owner.StartSequence(load.Run(owner.World));
        return load;
    }

    private IEnumerator Run(World world)
    {
        displayed = 0f;
        target = 0f;
        SceneLoadOperation op = world.Scenes.LoadSceneAsync(sceneName);
        op.allowSceneActivation = false;
        operation = op;
        while (op.progress < 0.9f)
        {
            target = op.progress;
            if (displayed < target)
            {
                displayed += 0.01f;
            }

            yield return Wait.EndOfFrame;
        }

        target = 1f;
        while (displayed < 1f)
        {
            displayed += 0.01f;
            yield return Wait.EndOfFrame;
        }

        op.allowSceneActivation = true;
    }
}
