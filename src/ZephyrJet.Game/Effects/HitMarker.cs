using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// The small marker at the heart of the fighter that shows where it can be hit, seen only while
/// the game is in slow motion, when the player is reading a pattern to thread.
/// </summary>
public sealed class HitMarker : Component
{
    public Renderer? marker;

    protected override void Update()
    {
        if (marker == null)
        {
            return;
        }

        float scale = World.Time.timeScale;
        bool slow = scale > 0f && scale < PlayerController.FullSpeed;
        if (marker.enabled != slow)
        {
            marker.enabled = slow;
        }
    }
}
