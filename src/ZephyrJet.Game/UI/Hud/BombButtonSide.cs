using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.UI.Hud;

/// <summary>
/// Keeps the bomb button out of the fighter's way: it sits low on the right and crosses to the
/// left when the fighter comes down into the right-hand part of the lower field, and back when the
/// fighter goes well over to the left (the margin keeps it from swapping to and fro).
/// </summary>
public sealed class BombButtonSide : Component
{
    /// <summary>The lower share of the screen in which the fighter can meet the button.</summary>
    public const float LowShare = 0.55f;

    /// <summary>The fighter past this share of the width, towards the button's side, sends it across.</summary>
    public const float CrossShare = 0.6f;

    public Transform? button;

    /// <summary>Where the button sits on the right and on the left, in design pixels.</summary>
    public Vec2 right;

    public Vec2 left;

    public bool onLeft;

    protected override void Update()
    {
        GameObject? fighter = GameDataManager.Instance?.getPlayerInstance();
        if (button == null || fighter == null || !fighter.activeInHierarchy || World.Cameras.main is not Camera camera)
        {
            return;
        }

        Vec3 seen = camera.WorldToScreenPoint(fighter.transform.position);
        Vec2 at = UICoordinates.ScreenToUI(World.Screen, new Vec2(seen.x, seen.y));
        if (at.y < UICoordinates.DesignHeight * LowShare)
        {
            return;
        }

        float share = at.x / UICoordinates.DesignWidth;
        bool cross = onLeft ? share < 1f - CrossShare : share > CrossShare;
        if (cross)
        {
            onLeft = !onLeft;
            Vec2 to = onLeft ? left : right;
            button.localPosition = new Vec3(to.x, to.y, 0f);
        }
    }
}
