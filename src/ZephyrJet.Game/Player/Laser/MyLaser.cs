using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game;

/// <summary>
/// The laser gun's beam. While equipped it is handed the live enemies every second frame: every
/// enemy in the column within <see cref="Reach"/> across of the beam takes damage (less in slow
/// motion), and the beam bends onto them; after each frame it lays out its points and hands them
/// to its arc effect. Idle, it runs straight up to the object tagged "ScreenEnd".
/// </summary>
public sealed class MyLaser : Component
{
    /// <summary>How far across (world x) an enemy may be from the beam and still be hit, exclusive.</summary>
    public const float Reach = 4f;

    /// <summary>The sound group played with every check.</summary>
    public const string LaserSound = "laser";

    /// <summary>The beam's points before any enemy bends it: origin, two control points and the end.</summary>
    private const int IdlePointCount = 4;

    /// <summary>Made when no arc effect stands under <see cref="globalSpaceTransform"/>.</summary>
    public Blueprint? arcBlueprint;

    /// <summary>Where an idle beam ends: the object tagged "ScreenEnd".</summary>
    public Transform? endPoint;

    public Transform c1 = null!;

    public Transform c2 = null!;

    public Transform end = null!;

    /// <summary>The beam's points: its own transform, <see cref="c1"/>, <see cref="c2"/>, then <see cref="end"/> or the enemies hit.</summary>
    public List<Transform>? laserTrans;

    public ArcEffect? currentArc;

    public Vec3 endPosition = Vec3.zero;

    /// <summary>Where the arc effect is looked for, or placed when it has to be made.</summary>
    public Transform? globalSpaceTransform;

    /// <summary>Damage per hit at full speed.</summary>
    public int attackPoint = 5;

    /// <summary>Damage per hit now in force.</summary>
    public int attackp;

    /// <summary>Set while the reduced slow-motion damage is in force.</summary>
    public bool isLowpower;

    /// <summary>The enemy list of the last check.</summary>
    public List<Transform>? Temp;

    private readonly List<Damageable> childTargets = new();

    /// <summary>Targets the enemies in reach of the beam and damages each of them once.</summary>
    public void checkBullet(List<Transform> enemyList)
    {
        Temp = enemyList;
        if (laserTrans == null)
        {
            return;
        }

        float originX = transform.position.x;
        for (int i = 0; i < enemyList.Count; i++)
        {
            Transform enemy = enemyList[i];
            if (System.MathF.Abs(enemy.position.x - originX) < Reach)
            {
                Aim(enemy, i);
                SetPower();
                Hit(enemy);
            }
            else
            {
                laserTrans.Remove(enemy);
                if (laserTrans.Count <= IdlePointCount - 1)
                {
                    PlaceEndAtScreenEnd();
                    laserTrans.Add(end);
                }
            }

            DropInactivePoints();
        }

        if (World.Time.timeScale != 0f)
        {
            World.Audio().PlaySound(LaserSound, 1f);
        }
    }

    /// <summary>Puts the beam back to its idle points: straight up to the screen's end.</summary>
    public void unequipWeapon()
    {
        PlaceEndAtScreenEnd();
        laserTrans ??= new List<Transform>();
        laserTrans.Clear();
        laserTrans.Add(transform);
        laserTrans.Add(c1);
        laserTrans.Add(c2);
        laserTrans.Add(end);
    }

    protected override void Awake()
    {
        laserTrans = new List<Transform>();
        endPoint = World.FindWithTag(Tags.ScreenEnd)?.transform;
    }

    protected override void Start()
    {
        attackp = attackPoint;
        unequipWeapon();
    }

    protected override void LateUpdate()
    {
        if (laserTrans == null)
        {
            World.Log.Warning("laserTrans == null");
            return;
        }

        if (laserTrans.Count == 0)
        {
            return;
        }

        Vec3 origin = transform.position;
        Vec3 last = laserTrans[^1].position;
        endPosition = new Vec3(origin.x, last.y, last.z);
        end.position = endPosition;
        float third = (endPosition.z - origin.z) / 3f;
        c1.position = new Vec3(origin.x, endPosition.y, origin.z + third);
        c2.position = new Vec3(origin.x, endPosition.y, endPosition.z - third);

        if (currentArc == null && laserTrans.Count >= 2)
        {
            currentArc = FindOrMakeArc();
        }

        if (currentArc != null)
        {
            DrawPoints(currentArc, origin);
        }
    }

    private void Aim(Transform enemy, int index)
    {
        laserTrans!.Remove(end);
        if (laserTrans.Contains(enemy))
        {
            return;
        }

        if (laserTrans.Count < IdlePointCount)
        {
            laserTrans.Add(enemy);
            return;
        }

        // Later enemies of the list slot in nearer the fighter, before those already on the beam.
        int k = laserTrans.Count - index;
        if (k >= 0 && k < laserTrans.Count)
        {
            laserTrans.Insert(k, enemy);
        }
    }

    private void SetPower()
    {
        float scale = World.Time.timeScale;
        if (scale >= 1f)
        {
            isLowpower = false;
            attackp = attackPoint;
        }
        else if (!isLowpower)
        {
            isLowpower = true;
            attackp = System.Math.Max((int)(scale * attackPoint), 1);
        }
    }

    private void Hit(Transform enemy)
    {
        GameObject target = enemy.gameObject;
        if (target.IsDestroyed)
        {
            return;
        }

        Damageable? own = target.GetComponent<Damageable>();
        if (own != null)
        {
            own.TakeDamage(attackp);
            return;
        }

        childTargets.Clear();
        target.GetComponentsInChildren(childTargets);
        for (int i = 0; i < childTargets.Count; i++)
        {
            childTargets[i].TakeDamage(attackp);
        }
    }

    private void PlaceEndAtScreenEnd()
    {
        if (endPoint != null)
        {
            end.position = endPoint.position;
        }
    }

    private void DropInactivePoints()
    {
        for (int j = laserTrans!.Count - 1; j >= 0; j--)
        {
            if (!laserTrans[j].gameObject.activeInHierarchy)
            {
                laserTrans.RemoveAt(j);
            }
        }
    }

    private ArcEffect? FindOrMakeArc()
    {
        ArcEffect? arc = globalSpaceTransform?.gameObject.GetComponentInChildren<ArcEffect>(includeInactive: true);
        if (arc != null || arcBlueprint == null)
        {
            return arc;
        }

        GameObject made = World.Instantiate(arcBlueprint);
        if (globalSpaceTransform != null)
        {
            made.transform.SetParent(globalSpaceTransform);
        }

        return made.GetComponent<ArcEffect>();
    }

    private void DrawPoints(ArcEffect arc, Vec3 origin)
    {
        int count = laserTrans!.Count;
        if (arc.ShapePoints.Length != count)
        {
            arc.SetPointCount(System.Math.Max(count, 2));
        }

        Vec3[] points = arc.ShapePoints;
        points[0] = origin;
        for (int i = 1; i < count && i < points.Length; i++)
        {
            points[i] = laserTrans[i].position;
        }
    }
}
