using System.Collections;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game;

/// <summary>
/// An enemy's fire selection. The enemy carries three lists of controller objects (small plane,
/// middle plane, boss phases); when its flight asks it to fire, this picks one controller of the
/// list for the enemy's type, switches it on after a one-second warm-up plus the controller's own
/// start delay, and switches the list off again when the enemy stops firing or dies.
/// </summary>
public sealed class EnemyBulletChoice : Component
{
    /// <summary>Seconds of the shot clock between a request to fire and the controller going live.</summary>
    public const float WarmUpSeconds = 1f;

    public GameObject[]? _smallShotCtrList = System.Array.Empty<GameObject>();

    public GameObject[]? _middleShotCtrList = System.Array.Empty<GameObject>();

    /// <summary>One controller per boss phase: index = phase number − 1.</summary>
    public GameObject[]? _bossShotCtrList = System.Array.Empty<GameObject>();

    /// <summary>Weights of the small-plane roll: index 0 holds fire, index 1 fires controller 0.</summary>
    public int[] smallProbability = { 80, 20 };

    /// <summary>The small-plane roll's weights that fire in <paramref name="percent"/> rolls of a hundred (19 gives the default [80, 20]).</summary>
    public static int[] SmallFireWeights(int percent) => new[] { 99 - percent, percent + 1 };

    // Starts still warming up, per list, so that stopping a list also drops the starts it has pending.
    private readonly List<Sequence> smallStarts = new(2);
    private readonly List<Sequence> middleStarts = new(2);
    private readonly List<Sequence> bossStarts = new(2);

    private GameRandom rnd => World.Random;

    /// <summary>Chooses a controller of the list for <paramref name="enmeyType"/> and starts it after the warm-up.</summary>
    public void ChoiceShot(int wavenumber, EnemyType enmeyType)
    {
        if (_smallShotCtrList == null || _middleShotCtrList == null)
        {
            return;
        }

        GameObject[]? list;
        List<Sequence> starts;
        int index;
        switch (enmeyType)
        {
            case EnemyType.BOSS:
                list = _bossShotCtrList;
                InitBossBullet();
                index = list != null && wavenumber < list.Length ? wavenumber : 0;
                starts = bossStarts;
                break;
            case EnemyType.MIDDLEPLANE:
                list = _middleShotCtrList;
                index = rnd.Range(0, list.Length);
                starts = middleStarts;
                break;
            case EnemyType.SMALLPLANE:
                list = _smallShotCtrList;
                if (wavenumber == 0)
                {
                    index = 0;
                }
                else
                {
                    int roll = RandomGetEnemyBullet(smallProbability);
                    if (roll == 0)
                    {
                        return;
                    }

                    index = roll - 1;
                }

                starts = smallStarts;
                break;
            default:
                return;
        }

        if (list == null || index >= list.Length)
        {
            return;
        }

        starts.RemoveAll(static s => !s.IsRunning);
        starts.Add(StartSequence(StartShot(list, index)));
    }

    /// <summary>Stops the controllers of the list that belongs to <paramref name="enmeyType"/>.</summary>
    public void stopShoot(EnemyType enmeyType)
    {
        switch (enmeyType)
        {
            case EnemyType.SMALLPLANE:
                InitSmallBullet();
                break;
            case EnemyType.MIDDLEPLANE:
                InitMiddleBullet();
                break;
            case EnemyType.BOSS:
                InitBossBullet();
                break;
        }
    }

    public void InitSmallBullet() => StopList(_smallShotCtrList, smallStarts);

    public void InitMiddleBullet() => StopList(_middleShotCtrList, middleStarts);

    public void InitBossBullet() => StopList(_bossShotCtrList, bossStarts);

    /// <summary>
    /// A weighted roll: r uniform in 0 … 99, walked with a running sum s; the first k with
    /// s ≤ r ≤ s + weights[k] wins (both bounds inclusive), 0 when none does.
    /// </summary>
    public int RandomGetEnemyBullet(int[] probability) => WeightedRoll.Pick(probability, rnd);

    /// <summary>The warm-up, then the chosen controller goes live after its own start delay.</summary>
    public IEnumerator StartShot(GameObject[] bulletGroup, int _NowIndex)
    {
        float timer = 0f;
        while (timer < WarmUpSeconds)
        {
            timer += ShotTime.DeltaTime(World);
            yield return null;
        }

        yield return null;

        GameObject chosen = bulletGroup[_NowIndex];
        chosen.SetActive(true);
        ShotController? controller = chosen.GetComponent<ShotController>();
        yield return ShotTime.Wait(controller != null ? controller.StartDelay : 0f);
        if (controller != null)
        {
            controller.StartShotRoutine();
        }
    }

    protected override void Awake()
    {
        InitSmallBullet();
        InitMiddleBullet();
        InitBossBullet();
    }

    private void StopList(GameObject[]? list, List<Sequence> starts)
    {
        for (int i = 0; i < starts.Count; i++)
        {
            StopSequence(starts[i]);
        }

        starts.Clear();
        if (list == null)
        {
            return;
        }

        for (int i = 0; i < list.Length; i++)
        {
            GameObject ctr = list[i];
            if (ctr != null && ctr.activeSelf)
            {
                ctr.SetActive(false);
                ctr.GetComponent<ShotController>()?.StopShotRoutine();
            }
        }
    }
}
