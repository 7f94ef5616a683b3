/*
 * Delivers the spawner's events to wave listeners on its own object and to level listeners across
 * the world. Handlers run synchronously, so one that brings the lives variable to 0 ends the stage
 * before the call returns; the wave-stepping code therefore checks the phase again afterwards.
 * Each handler has its own try block, so an exception is reported and the remaining listeners
 * still hear the event.
 */
using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Damage;

/// <summary>Who hears what of a wave spawner: its own wave listeners and every level listener of the world.</summary>
public sealed partial class WaveSpawner
{
    private enum WaveCall
    {
        Started = 0,
        ItemSpawned = 1,
        FinishedSpawning = 2,
    }

    private enum LevelCall
    {
        WaveStarted = 0,
        Won = 1,
        Lost = 2,
    }

    /// <summary>
    /// Valid only while waveIndex is below Waves.Count. A win is announced with the index already
    /// past the last wave, so that path must not read this.
    /// </summary>
    private WaveRecord Current => new(waveIndex, Waves[waveIndex]);

    private void TellWaveListeners(WaveCall call, Transform? spawned)
    {
        IReadOnlyList<Component> components = gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not IWaveListener l)
            {
                continue;
            }

            try
            {
                switch (call)
                {
                    case WaveCall.Started:
                        l.WaveStarted(Current);
                        break;
                    case WaveCall.ItemSpawned:
                        // Only this call carries a transform; the others pass null.
                        l.ItemSpawned(spawned!);
                        break;
                    default:
                        l.WaveFinishedSpawning(Current);
                        break;
                }
            }
            catch (Exception ex)
            {
                World.ReportException(ex, $"{call} of {l.GetType().Name} on '{name}'");
            }
        }
    }

    private void TellLevelListeners(LevelCall call)
    {
        // The list is shared and calls can nest: a WaveStarted handler may cause Lost. Each call
        // works on the range it appended, so with two listeners the outer call uses 0 to 1 and the
        // nested one 2 to 3.
        int start = levelListeners.Count;
        World.FindObjectsOfType(levelListeners);
        int end = levelListeners.Count;
        try
        {
            for (int i = start; i < end; i++)
            {
                LevelListener l = levelListeners[i];
                try
                {
                    switch (call)
                    {
                        case LevelCall.WaveStarted:
                            l.OnWaveStarted(Current);
                            break;
                        case LevelCall.Won:
                            l.OnLevelWon();
                            break;
                        default:
                            l.OnLevelLost();
                            break;
                    }
                }
                catch (Exception ex)
                {
                    World.ReportException(ex, $"{call} of {l.GetType().Name} on '{l.gameObject.name}'");
                }
            }
        }
        finally
        {
            // Removing just this call's range keeps an outer call's indices valid.
            levelListeners.RemoveRange(start, end - start);
        }
    }
}
