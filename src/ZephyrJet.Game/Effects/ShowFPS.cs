using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// Shows the frame rate, averaged over each <see cref="updateInterval"/>, in a label coloured by
/// how it fares: green at 30 frames per second or more, yellow from 10, red below. F3 shows and
/// hides the label. It counts real time, so the figure stays true in slow motion and on pause.
/// While the label is hidden the figure is not written out as text.
/// </summary>
public sealed class ShowFPS : Component
{
    /// <summary>At or above this average the label is green.</summary>
    public const float GoodRate = 30f;

    /// <summary>At or above this average (and below <see cref="GoodRate"/>) the label is yellow; below it, red.</summary>
    public const float PoorRate = 10f;

    public float updateInterval = 0.5f;

    public UILabel? FPSLabel;

    public float accum;

    public int frames;

    public float timeleft;

    public Color yellow = Color.yellow;

    public Color red = Color.red;

    public Color green = Color.green;

    public float fps;

    public string format = string.Empty;

    protected override void Start() => timeleft = updateInterval;

    protected override void Update()
    {
        if (World.Input.GetKeyDown(Key.F3) && FPSLabel != null)
        {
            FPSLabel.enabled = !FPSLabel.enabled;
        }

        // Real time: the game's own clock stands still while paused (0 / 0) and crawls in slow motion.
        float dt = World.Time.unscaledDeltaTime;
        if (dt <= 0f)
        {
            return;
        }

        timeleft -= dt;
        accum += 1f / dt;
        frames++;
        if (timeleft > 0f)
        {
            return;
        }

        fps = accum / frames;

        // A hidden label keeps counting but makes no text: normal play, with the counter put away,
        // makes no garbage; the next interval after F3 shows the figure again.
        if (FPSLabel is not { enabled: false })
        {
            // A whole number: a figure that changes in its decimals every half second only flickers.
            format = ((int)System.MathF.Round(fps)).ToString(CultureInfo.InvariantCulture);
        }

        if (FPSLabel is { enabled: true })
        {
            FPSLabel.text = format;
            FPSLabel.color = ColourOf(fps);
        }

        accum = 0f;
        frames = 0;
        timeleft = updateInterval;
    }

    /// <summary>The label's colour for an interval's average.</summary>
    public Color ColourOf(float rate) => rate >= GoodRate ? green : rate >= PoorRate ? yellow : red;
}
