using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game;

/// <summary>
/// One gun of a ground unit: its pattern object, switched on and firing through its shot
/// controller while the unit's graph says the fighter is in range. A gun on a destroyed part
/// (its own object inactive) neither starts nor stops.
/// </summary>
public sealed class BoatShotBullet : Component
{
    /// <summary>The gun's pattern object; it carries <see cref="shotctrl"/> and stays inactive while the gun is silent.</summary>
    public GameObject? bullet;

    public ShotController? shotctrl;

    public void startShot()
    {
        if (!gameObject.activeInHierarchy || bullet == null)
        {
            return;
        }

        bullet.SetActive(true);
        shotctrl?.StartShotRoutine();
    }

    public void stopShot()
    {
        if (!gameObject.activeInHierarchy || bullet == null)
        {
            return;
        }

        bullet.SetActive(false);
        shotctrl?.StopShotRoutine();
    }

    protected override void Awake() => shotctrl ??= bullet?.GetComponent<ShotController>();
}
