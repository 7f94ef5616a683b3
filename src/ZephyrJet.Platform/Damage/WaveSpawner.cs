using System.Collections.Generic;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Platform.Damage;

/// <summary>
/// Releases a stage's waves through the shared pool, one after another in scaled time. A wave
/// completes once all its items have spawned and none of them is still out (despawned for any
/// reason); the next one then waits its start delay. The stage is won when the last wave
/// completes and lost when the lives variable reaches 0, whichever comes first, once.
/// An empty wave list wins in the first frame update after the waves start.
/// </summary>
public sealed partial class WaveSpawner : Component
{
    public List<Wave> Waves = new();

    /// <summary>Start the waves on the first frame; otherwise <see cref="StartWaves"/> starts them.</summary>
    public bool AutoStart = true;

    /// <summary>The game variable whose reaching 0 loses the stage.</summary>
    public string LivesVariable = "PlayerLife";

    private readonly List<int> spawnedPerItem = new();
    private readonly List<SpawnTicket> outInPlay = new();
    private readonly List<LevelListener> levelListeners = new();
    private GameVariable? lives;
    private Phase phase;
    private int waveIndex;
    private int startFrame;
    private double clock;
    private bool finishedSpawning;

    private enum Phase
    {
        NotStarted = 0,
        BeforeWave = 1,
        InWave = 2,
        Ended = 3,
    }

    /// <summary>Starts the first wave's delay; does nothing once the waves have started.</summary>
    public void StartWaves()
    {
        if (phase != Phase.NotStarted)
        {
            return;
        }

        phase = Phase.BeforeWave;
        waveIndex = 0;
        clock = 0;
        startFrame = World.Time.frameCount;
    }

    protected internal override void Awake()
    {
        lives = World.Variables().Get(LivesVariable);
        lives.Changed += OnLivesChanged;
    }

    protected internal override void Start()
    {
        if (AutoStart)
        {
            StartWaves();
        }
    }

    protected internal override void Update()
    {
        if (phase is Phase.NotStarted or Phase.Ended)
        {
            return;
        }

        // The frame the waves start in has already run its time: the clock counts from the next one.
        if (World.Time.frameCount > startFrame)
        {
            clock += World.Time.deltaTime;
        }

        Advance();
    }

    protected internal override void OnDestroy()
    {
        if (lives != null)
        {
            lives.Changed -= OnLivesChanged;
        }
    }

    /// <summary>Moves through as many steps as this frame's clock allows; any event may end the stage.</summary>
    private void Advance()
    {
        while (true)
        {
            if (phase == Phase.BeforeWave)
            {
                if (waveIndex >= Waves.Count)
                {
                    EndLevel(LevelCall.Won);
                    return;
                }

                float delay = Waves[waveIndex].StartDelay;
                if (clock < delay)
                {
                    return;
                }

                clock -= delay;
                BeginWave();
                if (phase != Phase.InWave)
                {
                    return;
                }
            }

            if (!SpawnDue() || !finishedSpawning)
            {
                return;
            }

            DropGone();
            if (outInPlay.Count > 0)
            {
                return;
            }

            waveIndex++;
            clock = 0;
            phase = Phase.BeforeWave;
        }
    }

    private void BeginWave()
    {
        phase = Phase.InWave;
        finishedSpawning = false;
        outInPlay.Clear();
        spawnedPerItem.Clear();
        for (int i = 0; i < Waves[waveIndex].Items.Count; i++)
        {
            spawnedPerItem.Add(0);
        }

        TellWaveListeners(WaveCall.Started, null);
        if (phase == Phase.InWave)
        {
            TellLevelListeners(LevelCall.WaveStarted);
        }
    }

    /// <summary>Spawns every item whose time has come; false when an event ended the stage meanwhile.</summary>
    private bool SpawnDue()
    {
        List<WaveItem> items = Waves[waveIndex].Items;
        bool allSpawned = true;
        for (int i = 0; i < items.Count; i++)
        {
            WaveItem item = items[i];
            while (spawnedPerItem[i] < item.Count && clock >= item.Delay + ((double)spawnedPerItem[i] * item.Interval))
            {
                spawnedPerItem[i]++;
                Spawn(item);
                if (phase != Phase.InWave)
                {
                    return false;
                }
            }

            allSpawned &= spawnedPerItem[i] >= item.Count;
        }

        if (allSpawned && !finishedSpawning)
        {
            finishedSpawning = true;
            TellWaveListeners(WaveCall.FinishedSpawning, null);
        }

        return phase == Phase.InWave;
    }

    private void Spawn(WaveItem item)
    {
        Blueprint bp = item.Blueprint;
        Transform spawned = World.SharedPool().Spawn(bp, item.Position ?? bp.Position, item.Rotation ?? bp.Rotation, item.Parent);
        PoolMember? member = PoolMember.Spawned(spawned);
        if (member != null)
        {
            outInPlay.Add(new SpawnTicket(member));
        }

        TellWaveListeners(WaveCall.ItemSpawned, spawned);
    }

    private void DropGone()
    {
        for (int i = outInPlay.Count - 1; i >= 0; i--)
        {
            if (!outInPlay[i].IsLive)
            {
                outInPlay[i] = outInPlay[^1];
                outInPlay.RemoveAt(outInPlay.Count - 1);
            }
        }
    }

    private void OnLivesChanged(GameVariable variable)
    {
        if (variable.Value <= 0)
        {
            EndLevel(LevelCall.Lost);
        }
    }

    private void EndLevel(LevelCall outcome)
    {
        if (phase == Phase.Ended)
        {
            return;
        }

        phase = Phase.Ended;
        TellLevelListeners(outcome);
    }
}
