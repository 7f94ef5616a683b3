using System.Collections;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game;

/// <summary>
/// Fires the fighter's gun and missiles. Every level of every weapon is a ready-made object
/// among the fighter's children (a shot controller, or a laser beam); a switch activates the
/// object of the new level one frame after it is asked for and stops the rest of its side.
/// </summary>
public sealed partial class PlayerBulletController : Component
{
    /// <summary>The wide gun, one object per level, level 0 first.</summary>
    public GameObject[] Scattering = System.Array.Empty<GameObject>();

    /// <summary>The focused gun, one object per level.</summary>
    public GameObject[] Sharp = System.Array.Empty<GameObject>();

    /// <summary>The laser, one beam object per level.</summary>
    public GameObject[] Laser = System.Array.Empty<GameObject>();

    public GameObject[] homingmissle = System.Array.Empty<GameObject>();

    public GameObject[] missle = System.Array.Empty<GameObject>();

    public Bullet_type bulletType = Bullet_type.Scattering;

    public Missle_type missleType = Missle_type.none;

    /// <summary>The gun level as a same-type supply or a debug button last set it; read by the death drop.</summary>
    public int bulletLevel;

    /// <summary>The missile level as a same-type supply last set it; read by the death drop.</summary>
    public int missleLevel;

    /// <summary>The gun level counter that supplies raise and fire.</summary>
    public int BulletLevelStart;

    /// <summary>The missile level counter that supplies raise and fire.</summary>
    public int MissleLevelStart;

    /// <summary>Set by <see cref="startShoot"/>; only a respawn clears it.</summary>
    public bool isShotting;

    public GameController? gameController;

    /// <summary>The beam now equipped, or none.</summary>
    public MyLaser? myLaser;

    public List<Transform> spawnedEnemy = new();

    public List<ShotController?> ScatteringCtrl = new();

    public List<ShotController?> SharpCtrl = new();

    public List<MyLaser?> LaserCtrl = new();

    public List<ShotController?> HomingMissleCtrl = new();

    public List<ShotController?> MissleCtrl = new();

    /// <summary>The gun type for the same-type test of supplies: 0 Scattering, 1 Sharp, 2 laser.</summary>
    public int current_bulletType;

    /// <summary>The missile kind for the same-kind test: −1 none, 0 homing, 1 straight.</summary>
    public int current_missleType = -1;

    public IReadOnlyList<PoolItem>? pbis;

    public string? categoryName;

    public Blueprint? enemyTrans;

    private static GameDataManager Data => GameDataManager.Instance!;

    /// <summary>Fires the stored weapons; does nothing once started until a respawn clears <see cref="isShotting"/>.</summary>
    public void startShoot()
    {
        if (isShotting)
        {
            return;
        }

        isShotting = true;
        ChangeBulletTypeAndLv(Data.getBulletType(), Data.getBulletLevel());
        ChangeMissleTypeAndLv(Data.getMisslyType(), Data.getMissleLevel());
    }

    /// <summary>Stops every gun and missile object (death, a won stage); <see cref="isShotting"/> stays set.</summary>
    public void stopShoot()
    {
        stopBullet();
        stopMissle();
    }

    /// <summary>Stops and switches off every gun object, laser beams included.</summary>
    public void stopBullet()
    {
        StopLadder(Scattering, ScatteringCtrl);
        StopLadder(Sharp, SharpCtrl);
        for (int i = 0; i < Laser.Length; i++)
        {
            if (Laser[i] != null && Laser[i].activeSelf)
            {
                if (i < LaserCtrl.Count)
                {
                    LaserCtrl[i]?.unequipWeapon();
                }

                Laser[i].SetActive(false);
                myLaser = null;
            }
        }
    }

    /// <summary>Stops and switches off every missile object.</summary>
    public void stopMissle()
    {
        StopLadder(homingmissle, HomingMissleCtrl);
        StopLadder(missle, MissleCtrl);
    }

    /// <summary>Collects the gun objects' controllers and beams, and switches the objects off.</summary>
    public void InitBulletGroup()
    {
        CollectLadder(Scattering, ScatteringCtrl);
        CollectLadder(Sharp, SharpCtrl);
        foreach (GameObject beamObject in Laser)
        {
            if (beamObject == null || !beamObject.activeInHierarchy)
            {
                continue;
            }

            MyLaser? beam = beamObject.GetComponent<MyLaser>();
            LaserCtrl.Add(beam);
            beamObject.SetActive(false);
            beam?.unequipWeapon();
            myLaser = null;
        }
    }

    /// <summary>Collects the missile objects' controllers and switches the objects off.</summary>
    public void InitMissleGroup()
    {
        CollectLadder(homingmissle, HomingMissleCtrl);
        CollectLadder(missle, MissleCtrl);
    }

    protected override void Awake()
    {
        BulletLevelStart = bulletLevel = Data.getBulletLevel();
        MissleLevelStart = missleLevel = Data.getMissleLevel();
        gameController = World.FindWithTag(Tags.GameController)?.GetComponent<GameController>();
    }

    protected override void Start()
    {
        InitBulletGroup();
        InitMissleGroup();
    }

    /// <summary>The index of a ladder's object for a level: the level itself, or the top one when it is out of range.</summary>
    private static int LadderIndex(int level, int length) => level >= 0 && level < length ? level : length - 1;

    private static void CollectLadder(GameObject[] ladder, List<ShotController?> controllers)
    {
        foreach (GameObject weapon in ladder)
        {
            if (weapon != null && weapon.activeInHierarchy)
            {
                controllers.Add(weapon.GetComponent<ShotController>());
                weapon.SetActive(false);
            }
        }
    }

    private static void StopLadder(GameObject[] ladder, List<ShotController?> controllers)
    {
        for (int i = 0; i < ladder.Length && i < controllers.Count; i++)
        {
            ShotController? controller = controllers[i];
            controller?.StopShotRoutine();
            (controller != null ? controller.gameObject : ladder[i]).SetActive(false);
        }
    }

    /// <summary>Switches on the ladder's object at <paramref name="index"/>.</summary>
    private static GameObject Activate(GameObject[] ladder, int index)
    {
        GameObject weapon = ladder[index];
        weapon.SetActive(true);
        return weapon;
    }

    /// <summary>A weapon object without a shot controller is switched on but fires nothing.</summary>
    private static void StartFiring(GameObject weapon) => weapon.GetComponent<ShotController>()?.StartShotRoutine();

    /// <summary>A gun object fires: the laser's beam is equipped, any other gun's controller starts.</summary>
    private void EquipGun(Bullet_type type, GameObject weapon)
    {
        if (type == Bullet_type.laser)
        {
            myLaser = weapon.GetComponent<MyLaser>();
        }
        else
        {
            StartFiring(weapon);
        }
    }

    private IEnumerator StartShot(Bullet_type bullet_type, GameObject[] bulletGroup, int bulletLevel)
    {
        yield return null;
        stopBullet();
        if (bulletGroup.Length > 0)
        {
            EquipGun(bullet_type, Activate(bulletGroup, LadderIndex(bulletLevel, bulletGroup.Length)));
        }
    }

    private IEnumerator StartShotMaxLevel(Bullet_type bullet_type, GameObject[] bulletGroup)
    {
        stopBullet();
        yield return null;

        // Stopped again, like every other switch: a gun switch that resumed first in this frame
        // would otherwise keep firing beside the top gun.
        stopBullet();
        if (bulletGroup.Length > 0)
        {
            BulletLevelStart = bulletGroup.Length - 1;
            EquipGun(bullet_type, Activate(bulletGroup, BulletLevelStart));
        }
    }

    private IEnumerator StartMissleShot(GameObject[] missleGroup, int missleLevel)
    {
        yield return null;
        stopMissle();
        if (missleGroup.Length > 0)
        {
            StartFiring(Activate(missleGroup, LadderIndex(missleLevel, missleGroup.Length)));
        }
    }

    private IEnumerator StartMaxMissleShot(GameObject[] missleGroup)
    {
        yield return null;
        stopMissle();
        if (missleGroup.Length > 0)
        {
            MissleLevelStart = missleGroup.Length - 1;
            StartFiring(Activate(missleGroup, MissleLevelStart));
        }
    }
}
