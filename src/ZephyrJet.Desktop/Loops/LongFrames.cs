using System.Globalization;
using System.IO;
using System.Text;

namespace ZephyrJet.Desktop.Loops;

/// <summary>
/// Frames worth a look (those that took long, or those that collected). Those that did something
/// besides playing and drawing (opened a scene, compiled code for its first use, collected,
/// allocated) are listed with what they did, so whatever makes them can be found and removed;
/// room for the first <see cref="Room"/> is taken up front. Those that did nothing of their own
/// (the drawing itself, or the machine) are counted, with the longest of them.
/// </summary>
internal sealed class LongFrames
{
    public const int Room = 64;

    private readonly Note[] notes = new Note[Room];
    private int kept;
    private Note longestPlain;

    public int Count { get; private set; }

    public int Plain { get; private set; }

    public int Busy => Count - Plain;

    public void Add(int frame, double playSeconds, double intervalMilliseconds, in FrameCost cost, string? sceneOpened, int bossPhase)
    {
        Count++;
        var note = new Note(frame, playSeconds, intervalMilliseconds, cost, sceneOpened, bossPhase);
        if (!note.DidSomething)
        {
            Plain++;
            if (note.Longest > longestPlain.Longest)
            {
                longestPlain = note;
            }
        }
        else if (kept < Room)
        {
            notes[kept++] = note;
        }
    }

    /// <param name="title">What the frames are, heading the list.</param>
    public void WriteTo(TextWriter output, string title)
    {
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{title}: {Count}, of which {Busy} did something of their own:"));
        for (int i = 0; i < kept; i++)
        {
            output.WriteLine(notes[i].Describe());
        }

        if (Busy > kept)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  … and {Busy - kept} more"));
        }

        if (Plain > 0)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {Plain} did nothing but play and draw (the drawing's own cost, or the machine); the longest:"));
            output.WriteLine(longestPlain.Describe());
        }
    }

    private readonly record struct Note(int Frame, double PlaySeconds, double Interval, FrameCost Cost, string? SceneOpened, int BossPhase)
    {
        public bool DidSomething => SceneOpened != null || Cost.MethodsCompiled > 0 || Cost.Collected || Cost.Bytes > 0;

        public double Longest => System.Math.Max(Interval, Cost.WorkMilliseconds);

        public string Describe()
        {
            var at = CultureInfo.InvariantCulture;
            var line = new StringBuilder();
            line.Append(at, $"  frame {Frame} at {PlaySeconds:0.00} s: interval {Interval:0.0} ms, work {Cost.WorkMilliseconds:0.0} ms (game {Cost.GameMilliseconds:0.0}, drawing {Cost.DrawingMilliseconds:0.0})");
            if (BossPhase > 0)
            {
                line.Append(at, $", boss phase {BossPhase}");
            }

            if (SceneOpened != null)
            {
                line.Append($"; opened the scene \"{SceneOpened}\"");
            }

            if (Cost.MethodsCompiled > 0)
            {
                line.Append(at, $"; {Cost.MethodsCompiled} methods compiled ({Cost.JitMilliseconds:0.0} ms)");
            }

            if (Cost.Collected)
            {
                line.Append(at, $"; collections gen0 {Cost.Gen0}, gen1 {Cost.Gen1}, gen2 {Cost.Gen2}");
            }

            if (Cost.Bytes > 0)
            {
                line.Append(at, $"; {Bytes(Cost.Bytes)} allocated");
            }

            return line.ToString();
        }
    }

    public static string Bytes(long bytes) =>
        bytes < 1024 ? string.Create(CultureInfo.InvariantCulture, $"{bytes} B") : string.Create(CultureInfo.InvariantCulture, $"{bytes / 1024.0:0.#} KB");
}
