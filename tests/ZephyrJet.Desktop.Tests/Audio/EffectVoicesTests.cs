/*
 * Pins down how EffectVoices shares a few voices per clip among many play requests. Each test
 * builds it over Bank, a recording voice bank, with one VoiceLimit per clip, so the clip number is
 * the index into that array. Play asks for a sound and NextFrame closes the frame: requests before
 * it count as one frame, requests after it compete for voices anew. The tests then read from the
 * bank which voices started, at what volume, and which were changed afterwards.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Art.Audio;
using ZephyrJet.Desktop.Audio;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Audio;

public class EffectVoicesTests
{
    /// <summary>Voices that sound until the test lets them end, with every start and volume change kept.</summary>
    private sealed class Bank : IVoiceBank
    {
        /// <summary>
        /// Start adds a pair and nothing here removes one, so a voice sounds until a test edits
        /// this set. Restarting a busy voice leaves the set as it is but still adds to Starts.
        /// </summary>
        public readonly HashSet<(int Clip, int Voice)> Playing = new();
        public readonly List<(int Clip, int Voice, float Volume)> Starts = new();
        public readonly List<(int Clip, int Voice, float Volume)> Changes = new();

        public bool IsPlaying(int clip, int voice) => Playing.Contains((clip, voice));

        public void Start(int clip, int voice, float volume, float pitch, float pan)
        {
            Playing.Add((clip, voice));
            Starts.Add((clip, voice, volume));
        }

        public void SetVolume(int clip, int voice, float volume) => Changes.Add((clip, voice, volume));
    }

    /// <summary>
    /// The first request starts voice 0 at 0.4. Request 20 asks for 0.9 and raises that same voice
    /// through SetVolume, and the other requests at 0.4 leave no trace, so there is one start and
    /// one change.
    /// </summary>
    [Fact]
    public void FiftyHitsInOneFrameStartOneVoiceAtTheLoudestVolumeAsked()
    {
        var bank = new Bank();
        var voices = new EffectVoices(bank, [new VoiceLimit(4)]);
        for (int i = 0; i < 50; i++)
        {
            voices.Play(0, i == 20 ? 0.9f : 0.4f, 1f, 0f);
        }

        Assert.Equal([(0, 0, 0.4f)], bank.Starts);
        Assert.Equal([(0, 0, 0.9f)], bank.Changes);
    }

    [Fact]
    public void AClipNeverSoundsOnMoreThanItsVoicesAndCutsItsOldestWhenAllAreBusy()
    {
        var bank = new Bank();
        var voices = new EffectVoices(bank, [new VoiceLimit(3), new VoiceLimit(2)]);
        for (int frame = 0; frame < 7; frame++)
        {
            voices.Play(0, 1f, 1f, 0f);
            voices.Play(1, 1f, 1f, 0f);
            voices.NextFrame();
        }

        // No voice ends by itself, so after three frames clip 0 has to cut its oldest voice: 0, 1,
        // 2, then 0 again. Clip 1 wraps after two, which shows that each clip keeps its own order.
        Assert.Equal([0, 1, 2, 0, 1, 2, 0], bank.Starts.Where(s => s.Clip == 0).Select(s => s.Voice));
        Assert.Equal([0, 1, 0, 1, 0, 1, 0], bank.Starts.Where(s => s.Clip == 1).Select(s => s.Voice));
    }

    [Fact]
    public void AHoldingClipAskedForEveryFramePlaysThroughAndStartsAgainOnlyOnceItHasEnded()
    {
        var bank = new Bank();
        var voices = new EffectVoices(bank, [new VoiceLimit(1, Cuts: false)]);
        for (int frame = 0; frame < 20; frame++)
        {
            if (frame == 12)
            {
                bank.Playing.Clear();
            }

            voices.Play(0, 1f, 1f, 0f);
            voices.NextFrame();
        }

        // Frame 0 starts the voice and the requests of frames 1 to 11 are dropped. Frame 12 finds
        // it ended and starts it again, which makes two starts.
        Assert.Equal(2, bank.Starts.Count);
        Assert.Empty(bank.Changes);
    }

    [Fact]
    public void ASilentVoiceIsTakenBeforeAnySoundingOne()
    {
        var bank = new Bank();
        var voices = new EffectVoices(bank, [new VoiceLimit(3)]);
        voices.Play(0, 1f, 1f, 0f);
        voices.NextFrame();
        voices.Play(0, 1f, 1f, 0f);
        voices.NextFrame();
        // Voice 0 ends while voice 1 still sounds. Voice 2 is silent too, but the expected order
        // takes voice 0.
        bank.Playing.Remove((0, 0));
        voices.Play(0, 1f, 1f, 0f);

        Assert.Equal([0, 1, 0], bank.Starts.Select(s => s.Voice));
    }

    [Fact]
    public void EachVoiceAlreadySoundingTurnsANewOneDownSoABurstStaysABurst()
    {
        var bank = new Bank();
        var voices = new EffectVoices(bank, [new VoiceLimit(4)]);
        for (int frame = 0; frame < 4; frame++)
        {
            voices.Play(0, 0.8f, 1f, 0f);
            voices.NextFrame();
        }

        float[] volumes = bank.Starts.Select(s => s.Volume).ToArray();
        Assert.Equal(0.8f, volumes[0]);
        for (int i = 1; i < volumes.Length; i++)
        {
            // Duck takes the number of voices already sounding, so start i is scaled by Duck(i).
            // The first start has none before it and keeps its full 0.8.
            Assert.Equal(0.8f * EffectVoices.Duck(i), volumes[i], 5);
            Assert.True(volumes[i] < volumes[i - 1]);
        }

        // Four voices at once carry well under four times the power of one.
        Assert.True(volumes.Sum(v => v * v) < 0.7f * 4 * 0.8f * 0.8f);
    }

    [Fact]
    public void PlayingEffectsMakesNoGarbage()
    {
        var bank = new Bank();
        var voices = new EffectVoices(bank, [new VoiceLimit(4), new VoiceLimit(2)]);
        // Two bursts make 500 requests, so even one entry per request fits and the lists never
        // grow during the measurement.
        bank.Starts.Capacity = 1000;
        bank.Changes.Capacity = 1000;
        void Burst()
        {
            for (int frame = 0; frame < 50; frame++)
            {
                for (int hit = 0; hit < 5; hit++)
                {
                    voices.Play(hit % 2, 0.5f + (hit / 10f), 1f, 0f);
                }

                voices.NextFrame();
            }
        }

        // The first burst fills the test bank's own set of sounding voices.
        Burst();
        long before = System.GC.GetAllocatedBytesForCurrentThread();
        Burst();
        Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
