using System.Collections;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// A pattern that aims its whole shot at a target before firing (see <see cref="Shots.ShotTargeting"/>
/// for how the target is chosen). With nothing to aim at, the shot keeps its last heading,
/// straight down to begin with. A shot asked for while one runs, or while aimed fire at its target
/// tag is held (<see cref="ShotTargeting.TryFireAt"/>), is skipped.
/// </summary>
public abstract class LockOnShot : ShotBase
{
    /// <summary>The heading of the shot (the centre of a fan or spread); replaced by every aim.</summary>
    public float Angle = 180f;

    /// <summary>Without a target, take the first active object tagged <see cref="TargetTagName"/>.</summary>
    public bool SetTargetFromTag = true;

    public string TargetTagName = "Player";

    public Transform? TargetTransform;

    public sealed override void Shot()
    {
        string? problem = SettingsProblem();
        if (problem != null)
        {
            World.Log.Warning(problem);
            return;
        }

        if (Shooting || !isActiveAndEnabled || !World.ShotTargeting().TryFireAt(TargetTagName))
        {
            return;
        }

        Shooting = true;
        Aim();
        StartSequence(Fire());
    }

    /// <summary>Chooses the target and turns <see cref="Angle"/> towards it from this pattern's position.</summary>
    public void Aim()
    {
        TargetTransform = World.ShotTargeting().Resolve(TargetTransform, SetTargetFromTag, TargetTagName);
        if (TargetTransform != null)
        {
            Angle = ShotMath.AngleTo(transform.position, TargetTransform.position, Plane);
        }
    }

    /// <summary>The warning that stops a shot whose settings cannot fire, or null.</summary>
    protected virtual string? SettingsProblem() =>
        BulletNum <= 0 || BulletSpeed <= 0f ? "Cannot shot because BulletNum or BulletSpeed is not set." : null;

    /// <summary>The aimed shot's sequence; it ends with <see cref="ShotBase.FinishShot"/>.</summary>
    protected abstract IEnumerator Fire();
}
