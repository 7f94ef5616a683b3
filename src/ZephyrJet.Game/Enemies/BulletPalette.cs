using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>An enemy bullet takes its standard or colour-blind look each time it is fired, as the player chose.</summary>
public sealed class BulletPalette : Component
{
    public SpriteRenderer? glow;

    public string standard = string.Empty;

    public string colourBlind = string.Empty;

    protected override void OnEnable()
    {
        if (glow != null)
        {
            glow.sprite = World.Graphics().colourBlindBullets ? colourBlind : standard;
        }
    }
}
