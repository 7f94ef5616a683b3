using System.Collections;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// Fires an ordered list of shot patterns on its own once started: each entry in turn gets this
/// controller, is fired, and the controller waits the entry's delay on the shot clock (so a
/// paused game holds it); then it loops or ends. The routine belongs to this controller and
/// stops when its object is deactivated.
/// </summary>
public sealed class ShotController : Component
{
    public List<ShotInfo> ShotList = new();

    public bool Loop = true;

    /// <summary>How long whoever starts this controller waits after activating it; the controller itself does not wait it.</summary>
    public float StartDelay;

    /// <summary>Pick each entry at random (from the world's gameplay randomness) instead of in order.</summary>
    public bool AtRandom;

    /// <summary>The plane its patterns fire in.</summary>
    public ShotPlane AxisMove = ShotPlane.XZ;

    private Sequence? routine;

    public bool IsRunning => routine is { IsRunning: true };

    /// <summary>Starts the routine from the first entry; nothing happens while it runs already.</summary>
    public void StartShotRoutine()
    {
        if (IsRunning)
        {
            return;
        }

        if (ShotList.Count == 0 || !isActiveAndEnabled)
        {
            World.Log.Warning($"ShotController on '{gameObject.name}' cannot start: {(ShotList.Count == 0 ? "its ShotList is empty" : "it is inactive")}.");
            return;
        }

        routine = StartSequence(Run());
    }

    public void StopShotRoutine()
    {
        StopSequence(routine);
        routine = null;
    }

    private IEnumerator Run()
    {
        do
        {
            bool waited = false;
            for (int n = 0; n < ShotList.Count; n++)
            {
                ShotInfo info = ShotList[AtRandom ? World.Random.Range(0, ShotList.Count) : n];
                ShotBase? shot = info.ShotObj;
                if (Alive(shot) && shot!.isActiveAndEnabled)
                {
                    shot.Controller = this;
                    shot.Shot();
                }

                if (info.AfterDelay > 0f)
                {
                    waited = true;
                    yield return ShotTime.Wait(info.AfterDelay);
                }
            }

            if (!waited && Loop)
            {
                // A list without delays fires once a frame rather than forever within one.
                yield return null;
            }
        }
        while (Loop);
    }
}
