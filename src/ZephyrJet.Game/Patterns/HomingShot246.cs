using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game;

/// <summary>
/// Volleys of 2, 4 or 6 bullets aimed at the object tagged <see cref="_TargetTagName"/> and
/// steering towards it at <see cref="_HomingAngleSpeed"/> degrees a second. With 4 or 6 a
/// volley only the shot's first volley is spread; later ones leave from the centre. Without a
/// target the bullets fly straight up the screen.
/// </summary>
public sealed class HomingShot246 : ColumnShot
{
    private static readonly float[] SixWide = { 0.9f, 0.6f, 0.3f, -0.3f, -0.6f, -0.9f };
    private static readonly float[] FourWide = { 0.6f, 0.3f, -0.3f, -0.6f };
    private const float PairSide = 0.3f;

    /// <summary>Degrees per second a bullet may turn towards its target.</summary>
    public float _HomingAngleSpeed = 20f;

    /// <summary>Look the target up by tag for every bullet (replacing <see cref="_TargetTransform"/>).</summary>
    public bool _SetTargetFromTag = true;

    public string _TargetTagName = "Player";

    public Transform? _TargetTransform;

    protected override bool MayFire() => World.ShotTargeting().TryFireAt(_TargetTagName);

    protected override float OffsetX(int i) => _WayNum switch
    {
        6 => i < SixWide.Length ? SixWide[i] : 0f,
        4 => i < FourWide.Length ? FourWide[i] : 0f,
        2 => i % 2 == 0 ? PairSide : -PairSide,
        _ => 0f,
    };

    protected override void LaunchColumnBullet(PatternBullet bullet)
    {
        if (_SetTargetFromTag)
        {
            _TargetTransform = World.FindWithTag(_TargetTagName)?.transform;
        }

        if (_TargetTransform == null)
        {
            LaunchBullet(bullet, BulletSpeed, 0f);
            return;
        }

        float heading = ShotMath.AngleTo(transform.position, _TargetTransform.position, Plane);
        LaunchBullet(bullet, BulletSpeed, heading, true, _TargetTransform, _HomingAngleSpeed);
    }
}
