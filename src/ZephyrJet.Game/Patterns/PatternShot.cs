using System.Collections;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game;

/// <summary>
/// What the game's own patterns share: a shot asked for with settings that cannot fire warns and
/// fires nothing, one asked for while the last still runs (or that <see cref="MayFire"/> holds
/// back) is ignored, and any other starts the
/// pattern's firing sequence on its own component. Bullets leave from the pattern's position,
/// moved across by an offset, with the pattern's rotation, read afresh for every bullet.
/// </summary>
public abstract class PatternShot : ShotBase
{
    /// <summary>The sound group heard at the start of each shot (none when empty): the fighter's guns have one.</summary>
    public string shotSound = string.Empty;

    public float shotVolume = 1f;

    public sealed override void Shot()
    {
        if (!HasSettings)
        {
            World.Log.Warning(BadSettingsMessage);
            return;
        }

        if (Shooting || !isActiveAndEnabled || !MayFire())
        {
            return;
        }

        Shooting = true;
        if (shotSound.Length > 0)
        {
            World.Audio().PlaySound(shotSound, shotVolume);
        }

        BeginShot();
        StartSequence(Fire());
    }

    /// <summary>Whether the settings let the pattern fire at all.</summary>
    protected abstract bool HasSettings { get; }

    /// <summary>The warning logged for a shot that <see cref="HasSettings"/> refuses.</summary>
    protected abstract string BadSettingsMessage { get; }

    /// <summary>Asked just before a shot starts; an aimed pattern holds back while fire at its target is held.</summary>
    protected virtual bool MayFire() => true;

    /// <summary>Called once at the start of every shot, before the first bullet.</summary>
    protected virtual void BeginShot()
    {
    }

    /// <summary>The firing sequence of one shot; it ends with <see cref="ShotBase.FinishShot"/>.</summary>
    protected abstract IEnumerator Fire();

    /// <summary>A bullet at the pattern's position moved <paramref name="offsetX"/> across, or null when there is none.</summary>
    protected PatternBullet? TakeBulletAcross(float offsetX)
    {
        Vec3 position = transform.position;
        position.x += offsetX;
        return TakeBullet(position, transform.rotation);
    }
}
