/*
 * Records component callbacks, named calls and routine steps as text, so tests can assert on order
 * and frame numbers. Entries are the Id, a dot and the event, and those tied to a frame end in "@"
 * and the frame count. Tests share one journal between probes and give them different Ids to see
 * how their callbacks interleave.
 */
using System.Collections;
using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Platform.Tests.Core;

/// <summary>A component that writes every callback it receives into a shared journal.</summary>
internal class Probe : Component
{
    public List<string> Journal { get; set; } = new();

    public string Id { get; set; } = "p";

    protected internal override void Awake() => Journal.Add(Id + ".Awake");

    protected internal override void OnEnable() => Journal.Add(Id + ".OnEnable");

    protected internal override void Start() => Journal.Add(Id + ".Start@" + World.Time.frameCount);

    protected internal override void Update() => Journal.Add(Id + ".Update@" + World.Time.frameCount);

    protected internal override void FixedUpdate() => Journal.Add(Id + ".Fixed@" + World.Time.frameCount);

    protected internal override void LateUpdate() => Journal.Add(Id + ".Late@" + World.Time.frameCount);

    protected internal override void OnDisable() => Journal.Add(Id + ".OnDisable");

    protected internal override void OnDestroy() => Journal.Add(Id + ".OnDestroy");

    public void Ping() => Journal.Add(Id + ".Ping@" + World.Time.frameCount);

    /// <summary>
    /// Yields the same wait object after each step and writes Done once the last wait is over. With
    /// steps = 1 the entries are Step0, then Done after the wait; with 0 steps Done comes straight
    /// away. The body is an iterator, so Id and Journal are read as it runs, not when Routine is
    /// called.
    /// </summary>
    public IEnumerator Routine(object? wait, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            Journal.Add(Id + ".Step" + i + "@" + World.Time.frameCount);
            yield return wait;
        }

        Journal.Add(Id + ".Done@" + World.Time.frameCount);
    }
}

/// <summary>Makes another probe during its update.</summary>
internal sealed class Spawner : Probe
{
    public Probe? Made { get; private set; }

    protected internal override void Update()
    {
        base.Update();
        // Limits the spawner to one probe however many frames run.
        if (Made == null)
        {
            Made = new GameObject(World, "made").AddComponent<Probe>();
            Made.Journal = Journal;
            Made.Id = "m";
        }
    }
}
