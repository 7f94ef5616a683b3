using System;
using ZephyrJet.Art.Audio.Synthesis;

namespace ZephyrJet.Art.Audio.Music;

/// <summary>
/// Plays a score as a loop, writing interleaved stereo samples on request: notes and hits start
/// on their steps' samples and sound in a fixed pool of voices (the oldest gives way when all
/// are busy), the tune echoes across the stereo field, and the mix goes out at the song's trim,
/// freed of DC, through a limiter that only acts on the rare peak above <see cref="Ceiling"/>.
/// A player is reused from song to song, so playing makes no garbage.
/// </summary>
internal sealed class MusicPlayer
{
    public const int VoiceCount = 48;

    /// <summary>The highest the music goes (−3 dBFS), leaving room for the effects over it.</summary>
    public const float Ceiling = 0.7f;

    /// <summary>The band's overall level before the song's trim.</summary>
    private const float MixGain = 0.3f;

    /// <summary>The echo's delay: a dotted eighth, three steps.</summary>
    private const int EchoSteps = 3;

    /// <summary>The slowest tempo the echo has room for.</summary>
    private const int SlowestBpm = 60;

    /// <summary>How fast the limiter lets go after a peak, per sample (about 80 ms).</summary>
    private static readonly float Release = 1f - MathF.Exp(-1f / (0.08f * WaveShape.SampleRate));

    private readonly Voice[] voices = new Voice[VoiceCount];
    private readonly Echo echo = new((int)(EchoSteps * 15.0 / SlowestBpm * WaveShape.SampleRate) + 1);
    private Score? score;
    private HighPass dcLeft;
    private HighPass dcRight;
    private float gain;
    private float limit = 1f;
    private long sample;
    private long loopStart;
    private int step;
    private int nextNote;
    private int nextDrum;

    public MusicPlayer(Score score)
    {
        Start(score);
    }

    public Score Score => score!;

    public string Name => Score.Song.Name;

    /// <summary>Seconds of one pass through the loop.</summary>
    public double LoopSeconds => Score.LoopSamples / (double)WaveShape.SampleRate;

    /// <summary>Seconds played so far, the loop's repeats included.</summary>
    public double Position => sample / (double)WaveShape.SampleRate;

    /// <summary>How many times a voice still sounding had to give way to a new note.</summary>
    public int Stolen { get; private set; }

    /// <summary>Starts a score from its beginning, silencing whatever this player was playing.</summary>
    public void Start(Score next)
    {
        score = next;
        gain = MixGain * WaveShape.Gain(next.Song.Trim);
        Array.Clear(voices);
        echo.Reset((int)Math.Round(EchoSteps * next.StepSeconds * WaveShape.SampleRate));
        limit = 1f;
        dcLeft = new HighPass { Cutoff = 10f };
        dcRight = new HighPass { Cutoff = 10f };
        sample = 0;
        loopStart = 0;
        step = 0;
        nextNote = 0;
        nextDrum = 0;
        Stolen = 0;
    }

    /// <summary>Writes <paramref name="frames"/>.Length / 2 stereo frames (left, right, left, …), each channel within ±<see cref="Ceiling"/>.</summary>
    public void Render(Span<float> frames)
    {
        Score s = Score;
        for (int i = 0; i + 1 < frames.Length; i += 2)
        {
            while (sample - loopStart >= (step < s.Steps ? s.StepStarts[step] : s.LoopSamples))
            {
                if (step == s.Steps)
                {
                    loopStart += s.LoopSamples;
                    step = 0;
                    nextNote = 0;
                    nextDrum = 0;
                    continue;
                }

                Trigger(s, step++);
            }

            float left = 0f, right = 0f, send = 0f;
            for (int v = 0; v < voices.Length; v++)
            {
                ref Voice voice = ref voices[v];
                if (!voice.Active)
                {
                    continue;
                }

                float x = voice.Next();
                left += x * (1f - voice.Pan);
                right += x * (1f + voice.Pan);
                send += x * voice.Send;
            }

            (float echoLeft, float echoRight) = echo.Next(send);
            left += echoLeft;
            right += echoRight;

            left = dcLeft.Next(left * gain);
            right = dcRight.Next(right * gain);
            float loudest = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            float wanted = loudest > Ceiling ? Ceiling / loudest : 1f;
            limit = MathF.Min(wanted, limit + ((1f - limit) * Release));
            frames[i] = left * limit;
            frames[i + 1] = right * limit;
            sample++;
        }
    }

    private void Trigger(Score s, int loopStep)
    {
        NoteEvent[] notes = s.Notes;
        while (nextNote < notes.Length && notes[nextNote].Step == loopStep)
        {
            Begin(Voice.Note(notes[nextNote++], (float)s.StepSeconds));
        }

        DrumEvent[] drums = s.Drums;
        while (nextDrum < drums.Length && drums[nextDrum].Step == loopStep)
        {
            Begin(Voice.Hit(drums[nextDrum++]));
        }
    }

    private void Begin(Voice voice)
    {
        int slot = 0;
        float oldest = -1f;
        for (int i = 0; i < voices.Length; i++)
        {
            if (!voices[i].Active)
            {
                voices[i] = voice;
                return;
            }

            if (voices[i].Age > oldest)
            {
                oldest = voices[i].Age;
                slot = i;
            }
        }

        Stolen++;
        voices[slot] = voice;
    }
}
