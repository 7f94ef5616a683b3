using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game;

/// <summary>Column patterns whose bullets all fly along one heading, <see cref="_Angle"/>.</summary>
public abstract class StraightColumnShot : ColumnShot
{
    /// <summary>Heading in degrees: 0 up the screen, 180 down.</summary>
    public float _Angle = 180f;

    protected sealed override void LaunchColumnBullet(PatternBullet bullet) => LaunchBullet(bullet, BulletSpeed, _Angle);
}
