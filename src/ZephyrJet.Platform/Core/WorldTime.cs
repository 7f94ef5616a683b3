namespace ZephyrJet.Platform;

/// <summary>
/// The world's clock. Scaled time stops at time scale 0; real time (unscaled) runs on. Only
/// the host's frame deltas move it, so the same inputs give the same times.
/// </summary>
public sealed class WorldTime
{
    private float timeScale_ = 1f;
    private double time_;
    private double realtime_;
    private double levelLoadTime;

    /// <summary>The length of one physics step in scaled seconds.</summary>
    public float fixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Scaled seconds of this frame (of this physics step, inside one).</summary>
    public float deltaTime => inFixedTimeStep ? fixedDeltaTime : frameDelta;

    public float unscaledDeltaTime { get; private set; }

    public float timeScale
    {
        get => timeScale_;
        set => timeScale_ = value < 0f ? 0f : value;
    }

    public float time => (float)time_;

    public float unscaledTime => (float)realtime_;

    public float realtimeSinceStartup => (float)realtime_;

    public float timeSinceLevelLoad => (float)(time_ - levelLoadTime);

    public int frameCount { get; private set; }

    public bool inFixedTimeStep { get; internal set; }

    internal double timeAsDouble => time_;

    internal double realtimeAsDouble => realtime_;

    private float frameDelta;

    internal void BeginFrame(float unscaled)
    {
        frameCount++;
        unscaledDeltaTime = unscaled;
        frameDelta = unscaled * timeScale_;
        time_ += frameDelta;
        realtime_ += unscaled;
    }

    internal void MarkLevelLoaded() => levelLoadTime = time_;
}
