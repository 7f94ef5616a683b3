using System.Collections;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// A bending laser drawn from pooled segment sprites laid along a cubic Bezier curve from the
/// fighter's nose to <see cref="endPoint"/>, with a three-frame texture and its own sound loop.
/// <see cref="checkBullet"/> aims it at the first enemy or boss in its column; it deals no damage.
/// </summary>
public sealed partial class PlayerLaserWeapon : Component
{
    /// <summary>Curve samples, the origin included; shared by every laser.</summary>
    public static int laserNum = 180;

    /// <summary>The curve parameter step, 1/179.</summary>
    public const float t = 0.005586592f;

    /// <summary>The shared pool's category that holds the segment sprites.</summary>
    public const string SegmentCategory = "bullet";

    private const float BentSpacing = 0.065f;
    private const float StraightSpacing = 0.13f;
    private const float SoundSeconds = 0.1f;
    private const int SoundsPerLoop = 5;

    /// <summary>The segment sprite; its idle pooled clones are the segments.</summary>
    public Blueprint? laser_blueprint;

    /// <summary>The three animation frames of the segments.</summary>
    public Texture[] laser_texture = System.Array.Empty<Texture>();

    public Blueprint? laserBtn_blueprint;

    public Vec3 c1 = Vec3.zero;

    public Vec3 c2 = Vec3.zero;

    /// <summary>The aimed target's position; zero means no target.</summary>
    public Vec3 tarPoint = Vec3.zero;

    public Vec3 middlePositon = Vec3.zero;

    /// <summary>The world z where an unaimed beam ends.</summary>
    public float maxZ = 25f;

    public Vec3 endPoint = new(0f, 0f, Platform.World.Current?.Screen.height ?? 800);

    /// <summary>How far the end may move towards the target per frame, on each axis.</summary>
    public float velocityOfLaserRecover = 20f;

    public float[] tValueS = new float[laserNum];

    public float[] tValueC = new float[laserNum];

    public float[] ts = new float[laserNum];

    public Vec3 lastPosition = Vec3.zero;

    public Vec3 lastPosition2 = Vec3.zero;

    /// <summary>Set once the laser button has been made.</summary>
    public bool isFirst;

    /// <summary>The segments' texture frame, 1 → 2 → 3 → 1.</summary>
    public int currentFrame = 1;

    public Vec3 position = Vec3.zero;

    /// <summary>How far in front of the fighter the beam starts (z).</summary>
    public float PlaneY = 0.3f;

    /// <summary>The reference heading of the straight-ahead test.</summary>
    public float lastRation;

    /// <summary>The segment objects, in placing order.</summary>
    public List<GameObject> playerlashlist1 = new();

    public GameObject? laserbtn;

    public Transform? playerTransform;

    public float xdiff;

    public float ydiff = -0.3f;

    /// <summary>Set while a sound loop runs.</summary>
    public bool isPlaying;

    public Vec3 tempVector3 = Vec3.zero;

    public float ax;
    public float bx;
    public float cx;
    public float az;
    public float bz;
    public float cz;

    private readonly List<Transform> idleSegments = new();
    private readonly WaitForSeconds soundWait = new(SoundSeconds);

    /// <summary>Switches every segment off.</summary>
    public void unequipWeapon()
    {
        for (int i = 0; i < playerlashlist1.Count; i++)
        {
            playerlashlist1[i].SetActive(false);
        }
    }

    protected override void Start()
    {
        for (int i = 0; i < laserNum; i++)
        {
            ts[i] = i * t;
            tValueS[i] = ts[i] * ts[i];
            tValueC[i] = tValueS[i] * ts[i];
        }

        c1 = c2 = middlePositon = tarPoint = Vec3.zero;
        CollectSegments();
    }

    protected override void Update()
    {
        if (World.Time.timeScale != 1f || playerTransform == null)
        {
            return;
        }

        Vec3 p = playerTransform.position;
        currentFrame = currentFrame % 3 + 1;
        StartSoundLoop();

        float originX = p.x - xdiff;
        float originZ = p.z + PlaneY - ydiff;
        lastPosition = new Vec3(originX, lastPosition.y, originZ);
        lastPosition2 = new Vec3(originX, lastPosition2.y, originZ);
        var s = new Vec3(originX, 0f, originZ);
        if (!isFirst)
        {
            MakeButton(p);
        }

        if (tarPoint != Vec3.zero)
        {
            endPoint = new Vec3(endPoint.x + RecoverStep(tarPoint.x - endPoint.x), endPoint.y, endPoint.z + RecoverStep(tarPoint.z - endPoint.z));
        }

        initBezierAttr(s, c1, c2, endPoint);
        int placed = LaySegments(s);
        for (int i = placed; i < playerlashlist1.Count; i++)
        {
            playerlashlist1[i].SetActive(false);
        }
    }

    private void CollectSegments()
    {
        if (laser_blueprint == null)
        {
            return;
        }

        SharedPool pool = World.SharedPool();
        foreach (PoolItem item in pool.Items)
        {
            if (item.categoryName == SegmentCategory && item.blueprint.Name == laser_blueprint.Name)
            {
                idleSegments.Clear();
                pool.IdleInstances(item.blueprint.Name, idleSegments);
                foreach (Transform segment in idleSegments)
                {
                    playerlashlist1.Add(segment.gameObject);
                }
            }
        }
    }

    private void MakeButton(Vec3 p)
    {
        isFirst = true;
        if (laserBtn_blueprint == null)
        {
            return;
        }

        laserbtn = World.Instantiate(laserBtn_blueprint);
        Transform button = laserbtn.transform;
        button.SetParent(transform);
        button.position = new Vec3(p.x, button.position.y + 0.1f, p.z + 0.5f);
    }

    private float RecoverStep(float difference) =>
        System.MathF.Abs(difference) < velocityOfLaserRecover ? difference : System.MathF.CopySign(velocityOfLaserRecover, difference);

    /// <summary>Places the segments along the curve; returns how many were placed.</summary>
    private int LaySegments(Vec3 s)
    {
        int placed = 0;
        for (int i = 1; i < laserNum; i++)
        {
            position = getBezierPoint(position, s, i);
            float dist = distance(lastPosition, position);
            if (dist <= BentSpacing)
            {
                continue;
            }

            float h = getAngle(lastPosition, position);
            if (System.MathF.Abs(lastRation - h) > 1f)
            {
                placed = show(placed);
            }
            else if (dist > StraightSpacing)
            {
                position.z = lastPosition.z + StraightSpacing;
                lastPosition = position;
                placed = show(placed);
            }
        }

        return placed;
    }

    /// <summary>Places segment number <paramref name="lastIndex"/> at <see cref="position"/> while segments remain; returns the next number.</summary>
    private int show(int lastIndex)
    {
        if (lastIndex >= playerlashlist1.Count)
        {
            return lastIndex;
        }

        GameObject segment = playerlashlist1[lastIndex];
        Renderer? look = segment.GetComponent<Renderer>();
        if (look?.material != null && laser_texture.Length >= currentFrame)
        {
            look.material.mainTexture = laser_texture[currentFrame - 1];
        }

        float heading = getAngle(lastPosition, position);
        segment.transform.SetPositionAndRotation(position, Quat.Euler(0f, float.IsNaN(heading) ? 0f : heading, 0f));
        segment.SetActive(true);
        lastPosition2 = lastPosition;
        lastPosition = position;
        return lastIndex + 1;
    }

    private void StartSoundLoop()
    {
        if (!isPlaying)
        {
            isPlaying = true;
            StartSequence(SoundLoop());
        }
    }

    private IEnumerator SoundLoop()
    {
        for (int i = 0; i < SoundsPerLoop; i++)
        {
            yield return soundWait;
            World.Audio().PlaySound(MyLaser.LaserSound, 1f);
        }

        isPlaying = false;
    }
}
