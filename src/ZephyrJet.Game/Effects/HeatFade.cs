using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// The heat of a blast: each time its object is enabled it starts across <see cref="startScale"/>
/// of its own size at full <see cref="strength"/>, and over <see cref="seconds"/> of game time
/// spreads out to <see cref="endScale"/> while the shimmer dies away. The strength is the alpha
/// of the heat material, so the pool's next blast starts strong again.
/// </summary>
public sealed class HeatFade : Component
{
    /// <summary>The heat material the effect camera draws the patch with (its own, not shared with other blasts).</summary>
    public Material? heat;

    public float strength = 1f;

    public float seconds = 1f;

    public float startScale = 0.4f;

    public float endScale = 1f;

    private float age;

    /// <summary>Zero when enabled, one when the heat is gone.</summary>
    public float Progress => seconds > 0f ? Mathf.Clamp01(age / seconds) : 1f;

    protected override void OnEnable()
    {
        age = 0f;
        Apply();
    }

    protected override void Update()
    {
        age += World.Time.deltaTime;
        Apply();
    }

    /// <summary>The spread eases out (fast at the blast); the strength falls away on the square of what is left.</summary>
    private void Apply()
    {
        float left = 1f - Progress;
        float across = Mathf.Lerp(startScale, endScale, 1f - (left * left));
        transform.localScale = new Vec3(across, 1f, across);
        if (heat != null)
        {
            Color c = heat.color;
            heat.color = new Color(c.r, c.g, c.b, strength * left * left);
        }
    }
}
