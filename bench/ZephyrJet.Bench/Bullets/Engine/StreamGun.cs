using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Bench.Bullets.Engine;

/// <summary>
/// The stage's gun: a shot pattern that fires single bullets where the stage asks, taking them
/// from the pool "smallexploder" and launching them the way every pattern of the game does.
/// </summary>
internal sealed class StreamGun : ShotBase
{
    public PatternBullet Fire(Shot shot)
    {
        PatternBullet bullet = TakeBullet(shot.Position, Quat.identity)!;
        LaunchBullet(bullet, shot.Speed, shot.Heading);
        return bullet;
    }

    /// <summary>No controller fires this gun: the stage calls <see cref="Fire"/> one bullet at a time.</summary>
    public override void Shot()
    {
    }
}
