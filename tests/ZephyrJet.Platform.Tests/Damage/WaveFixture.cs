using System.Collections.Generic;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Platform.Tests.Damage;

/// <summary>Writes the spawner's wave events, with the frame they came in, into a shared list.</summary>
internal sealed class WaveLog : Component, IWaveListener
{
    public List<string> Lines = new();

    public void WaveStarted(WaveRecord wave) => Lines.Add($"{World.Time.frameCount} wave {wave.SequenceNumber} started");

    public void ItemSpawned(Transform spawned) => Lines.Add($"{World.Time.frameCount} spawned {spawned.name}");

    public void WaveFinishedSpawning(WaveRecord wave) => Lines.Add($"{World.Time.frameCount} wave {wave.SequenceNumber} finished spawning");
}

/// <summary>Writes the level events, with their frame, into a shared list and keeps the wave records it got.</summary>
internal sealed class LevelLog : LevelListener
{
    public List<string> Lines = new();

    public List<WaveRecord> Records = new();

    public override void OnLevelWon() => Lines.Add($"{World.Time.frameCount} won");

    public override void OnLevelLost() => Lines.Add($"{World.Time.frameCount} lost");

    public override void OnWaveStarted(WaveRecord wave)
    {
        Records.Add(wave);
        Lines.Add($"{World.Time.frameCount} level heard wave {wave.SequenceNumber}");
    }
}

/// <summary>A stage with one spawner and one level listener sharing a log; frames are 1/16 s so times add up exactly.</summary>
internal sealed class WaveStage
{
    public const float Frame = 0.0625f;

    public WaveStage(TestWorld tw, bool autoStart = true, params Wave[] waves)
    {
        Tw = tw;
        var go = new GameObject(tw.World, "spawner");
        using (tw.World.Construct())
        {
            Spawner = go.AddComponent<WaveSpawner>();
            Spawner.AutoStart = autoStart;
            Spawner.Waves.AddRange(waves);
            go.AddComponent<WaveLog>().Lines = Lines;
        }

        Level = new GameObject(tw.World, "outcome").AddComponent<LevelLog>();
        Level.Lines = Lines;
    }

    public TestWorld Tw { get; }

    public WaveSpawner Spawner { get; }

    public LevelLog Level { get; }

    public List<string> Lines { get; } = new();

    public static Wave Wave(float startDelay, params WaveItem[] items)
    {
        var w = new Wave { StartDelay = startDelay };
        w.Items.AddRange(items);
        return w;
    }

    public void Step(int frames) => Tw.Step(frames, Frame);
}
