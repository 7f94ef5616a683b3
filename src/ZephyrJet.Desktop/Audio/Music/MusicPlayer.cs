using System;

namespace ZephyrJet.Desktop.Audio.Music;

/// <summary>
/// Plays a score as a loop, writing interleaved stereo samples on request: notes and hits start
/// on their steps (every second sixteenth pushed by the swing), sound in a fixed pool of voices
/// (the oldest gives way when all are busy), and are mixed with a gentle limiter.
/// </summary>
internal sealed class MusicPlayer
{
    public const int VoiceCount = 40;

    private readonly Score score;
    private readonly Voice[] voices = new Voice[VoiceCount];
    private readonly double stepSeconds;
    private double clock;
    private int step;
    private int nextNote;
    private int nextDrum;

    public MusicPlayer(Score score)
    {
        this.score = score;
        stepSeconds = 60.0 / score.Song.Bpm / 4.0;
    }

    public string Name => score.Song.Name;

    /// <summary>Seconds of one pass through the loop.</summary>
    public double LoopSeconds => score.Steps * stepSeconds;

    /// <summary>Seconds played so far, the loop's repeats included.</summary>
    public double Position { get; private set; }

    /// <summary>Writes <paramref name="frames"/>.Length / 2 stereo frames (left, right, left, …), each channel in −1..1.</summary>
    public void Render(Span<float> frames)
    {
        const double dt = 1.0 / Synthesis.WaveShape.SampleRate;
        for (int i = 0; i + 1 < frames.Length; i += 2)
        {
            while (clock >= StepTime(step))
            {
                Trigger(step % score.Steps);
                step++;
            }

            float left = 0f, right = 0f;
            for (int v = 0; v < voices.Length; v++)
            {
                ref Voice voice = ref voices[v];
                if (!voice.Active)
                {
                    continue;
                }

                float s = voice.Next();
                left += s * (1f - voice.Pan);
                right += s * (1f + voice.Pan);
            }

            frames[i] = Limit(left * 0.32f);
            frames[i + 1] = Limit(right * 0.32f);
            clock += dt;
            Position += dt;
        }
    }

    /// <summary>When a step starts, in seconds from the first loop's start; odd steps are swung late.</summary>
    private double StepTime(int n) => (n + ((n & 1) == 1 ? score.Song.Swing : 0f)) * stepSeconds;

    private void Trigger(int loopStep)
    {
        if (loopStep == 0)
        {
            nextNote = 0;
            nextDrum = 0;
        }

        NoteEvent[] notes = score.Notes;
        while (nextNote < notes.Length && notes[nextNote].Step == loopStep)
        {
            NoteEvent e = notes[nextNote++];
            Start(Voice.Note(e, (float)stepSeconds, PanOf(e.Timbre)));
        }

        DrumEvent[] drums = score.Drums;
        while (nextDrum < drums.Length && drums[nextDrum].Step == loopStep)
        {
            DrumEvent e = drums[nextDrum++];
            Start(Voice.Hit(e, e.Drum is Drum.Hat or Drum.OpenHat ? 0.3f : 0f));
        }
    }

    private static float PanOf(Timbre timbre) => timbre switch { Timbre.Pluck => -0.35f, Timbre.Bell => 0.25f, Timbre.Pad => 0f, _ => 0f };

    private void Start(Voice voice)
    {
        int slot = 0;
        float oldest = -1f;
        for (int i = 0; i < voices.Length; i++)
        {
            if (!voices[i].Active)
            {
                slot = i;
                break;
            }

            if (voices[i].Age > oldest)
            {
                oldest = voices[i].Age;
                slot = i;
            }
        }

        voices[slot] = voice;
    }

    /// <summary>A soft limiter: nearly straight for quiet sound, never beyond ±1.</summary>
    private static float Limit(float x) => x / MathF.Sqrt(1f + (x * x));
}
