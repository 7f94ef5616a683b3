/*
 * Builds the small world that the hazard tests run in and gives them short ways to spawn a mine
 * and pass time. The constructor routes sound to a recorder, parses the fixture data, makes the
 * mine blueprint from it, loads a scene with the fighter and runs one frame. Tests then step the
 * world and read its state through the properties. Disposing the rig disposes the world.
 */
using System;
using ZephyrJet.Game.Content.Blueprints.Hazards;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Game.Tests.Enemies.Map;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Game.Tests.Enemies.Hazards;

/// <summary>
/// A stage with the main camera, a fighter (root tagged "PlayerParent", its "Body" with a
/// Damageable of 3 points) and the fixture's chain mine. Frames are 0.02 s: one physics step each.
/// </summary>
internal sealed class HazardRig : IDisposable
{
    public const float Frame = 0.02f;

    /// <summary>
    /// Tests rely on both the numbers and the text. A mine at 1.9 is inside the detonation
    /// distance, at 3 it is between that and the detect radius, and at 5 it is beyond both. The
    /// faulty-file tests replace fragments of this string, so a change in spacing or field order
    /// can break their searches.
    /// </summary>
    public const string HazardsJson = """
    {
      "spawnLine": { "start": [-4, 0, 13], "end": [4, 0, 13] },
      "chainMine": {
        "normalSpeed": 0.2, "detectRadius": 3.5, "distanceToDetonation": 2, "detonationDuration": 1,
        "explosionRadius": 2, "normalForce": 5, "speedThreshHold": 1, "disableMineRotation": false,
        "hitPoints": 6, "score": 200, "radius": 0.45, "lifetime": 30, "blinkPeriod": 0.1, "blast": "boom", "prewarm": 0
      },
      "chainMineStages": [3, 4]
    }
    """;

    /// <summary>
    /// The seed fixes the world's random draws, which lets a test replay them with its own
    /// GameRandom.
    /// </summary>
    public HazardRig(ulong seed = 1)
    {
        Tw = new TestWorld(seed);
        Audio = new RecordingAudioOut();
        World.Audio().Output = Audio;
        World.Audio().RegisterGroup(ChainMine.TickSound, "mine_tick");
        Data = Parse(HazardsJson);
        Mine = HazardContent.Mine(Data, MapFixture.Ground().Effects);
        Tw.LoadScene("level3", (w, _) =>
        {
            SceneKit.MainCamera(w, Color.black);
            Fighter = new GameObject(w, "Fighter") { tag = Tags.PlayerParent };
            Fighter.transform.position = new Vec3(0f, 0f, -6f);
            var body = new GameObject(w, "Body") { tag = Tags.Player };
            body.transform.SetParent(Fighter.transform, false);
            Body = body.AddComponent<Damageable>();
            Body.HitPoints = 3;
        });
        Step();
    }

    public TestWorld Tw { get; }

    public World World => Tw.World;

    public RecordingAudioOut Audio { get; }

    public HazardData Data { get; }

    public Blueprint Mine { get; }

    /// <summary>
    /// Set inside the scene callback, so it holds null until LoadScene has run it.
    /// </summary>
    public GameObject Fighter { get; private set; } = null!;

    public Damageable Body { get; private set; } = null!;

    public NamedPool Exploder => World.NamedPools().Get("smallexploder");

    /// <summary>
    /// Blast names are checked against the map fixture's effects, so "boom" must exist there.
    /// </summary>
    public static HazardData Parse(string json) => HazardData.Parse(HazardData.FileName, json, MapFixture.Ground().Effects.BlastNames);

    /// <summary>A chain mine from "smallexploder" at <paramref name="position"/>, after its first frame.</summary>
    public ChainMine SpawnMine(Vec3 position)
    {
        Transform mine = Exploder.Spawn(Mine, position, Quat.identity);
        Step();
        return mine.GetComponent<ChainMine>()!;
    }

    public void Step(int frames = 1) => Tw.Step(frames, Frame);

    public void StepSeconds(float seconds) => Tw.StepSeconds(seconds, Frame);

    public void Dispose() => Tw.Dispose();
}
