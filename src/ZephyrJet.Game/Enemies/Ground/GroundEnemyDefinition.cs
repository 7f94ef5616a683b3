using System;
using System.Collections;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Behaviour;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// A ground unit or boat riding on a map segment. It lies dormant — path paused, parts
/// untouchable, guns silent — until a camera sees it; then its path plays and its parts can be
/// hit 1.5 s later, while its behaviour graph starts and stops the guns by the fighter's range.
/// Out of view it goes quiet again at once (the path keeps running).
/// </summary>
public sealed class GroundEnemyDefinition : Component, ISpawnListener
{
    /// <summary>Scaled seconds between coming into view and the parts becoming vulnerable.</summary>
    public const float DormantSeconds = 1.5f;

    /// <summary>Speed of the path tween (units per second), or its duration when the marker says so.</summary>
    public float MoveSpeed = 1f;

    public BoatShotBullet[] boatShots = Array.Empty<BoatShotBullet>();

    /// <summary>The unit's damage components, one per part.</summary>
    /// <summary>Receives the integer parameter "stateNum"; none for units without animation.</summary>
    public Animator? animator;

    public Damageable[] killable = Array.Empty<Damageable>();

    /// <summary>The controlling object (a boat's hull, a turret's gun): the unit wakes and sleeps only while it is active.</summary>
    public GameObject? parent;

    public Transform? mTransform;

    public Tween pathTween;

    public BehaviourGraph? behaviour;

    public WaitForSeconds waitsecond = new(DormantSeconds);

    private Action despawnEnemy = null!;
    private Action<string, object?> graphEventReceiver = null!;
    private Sequence? killableSwitch;

    public Transform MyTransform => mTransform ??= transform;

    private bool ParentActive => parent != null && parent.activeInHierarchy;

    /// <summary>
    /// Sets up the unit's path tween through <paramref name="path"/> (points in its parent's
    /// space), paused until the unit is seen; at the end of a finite path the unit goes home.
    /// A look-ahead of 0 keeps the unit's heading (a turret sliding on its rail).
    /// </summary>
    public void startMove(Vec3[] path, PathType pathType, PathMode pathMode, bool isClosePath, bool isSpeedBase, Ease pathEase, float lookat, int loop, LoopType looptype)
    {
        pathTween = MyTransform.DoLocalPath(path, MoveSpeed, pathType, pathMode, EnemyDefinition.PathResolution)
            .SetSpeedBased(isSpeedBase)
            .SetLoops(loop, looptype)
            .SetOptions(isClosePath)
            .SetEase(pathEase)
            .SetAutoKill(true)
            .OnComplete(despawnEnemy);
        if (lookat > 0f)
        {
            pathTween.SetLookAt(lookat);
        }

        pathTween.Pause();
        if (ParentActive)
        {
            SwitchKillable(false);
        }
    }

    /// <summary>Makes the parts vulnerable after <see cref="waitsecond"/>, or untouchable at once.</summary>
    public IEnumerator changeKillableEnable(bool istrue)
    {
        if (istrue)
        {
            yield return waitsecond;
        }

        for (int i = 0; i < killable.Length; i++)
        {
            if (killable[i] != null)
            {
                killable[i].enabled = istrue;
            }
        }
    }

    /// <summary>The graph's events: range in and out start and stop the guns; a boat also stops and goes on.</summary>
    public void GraphEventReceiver(string parm, object? parm2)
    {
        switch (parm)
        {
            case "inRange":
                StartGuns();
                break;
            case "leaveRange":
                StopGuns();
                break;
            case "inRangePause":
                pathTween.Pause();
                animator?.SetInteger("stateNum", 1);
                StartGuns();
                break;
            case "leaveRangePlay":
                pathTween.Play();
                StopGuns();
                break;
        }
    }

    /// <summary>The end of a finite path: back to the shared pool.</summary>
    public void DespawnEnemy() => World.SharedPool().Despawn(MyTransform);

    protected override void Awake()
    {
        despawnEnemy = DespawnEnemy;
        graphEventReceiver = GraphEventReceiver;
    }

    protected override void OnEnable() => behaviour ??= GetComponent<BehaviourGraph>();

    protected override void OnDisable() => pathTween.Kill();

    protected override void OnBecameVisible()
    {
        if (behaviour != null)
        {
            // Never twice: a handler subscribed twice would fire the guns twice.
            behaviour.CustomEvent -= graphEventReceiver;
            behaviour.CustomEvent += graphEventReceiver;
        }

        pathTween.Play();
        if (ParentActive)
        {
            SwitchKillable(true);
        }
    }

    protected override void OnBecameInvisible()
    {
        bool controlled = ParentActive;
        if (controlled)
        {
            StopGuns();
        }

        if (behaviour != null)
        {
            behaviour.SetCurrentNode(GraphDefinition.IdleNode);
            behaviour.CustomEvent -= graphEventReceiver;
        }

        if (controlled && gameObject.activeInHierarchy)
        {
            SwitchKillable(false);
        }
    }

    void ISpawnListener.OnSpawned()
    {
    }

    /// <summary>A returned unit (or its segment) comes out whole next time: every part back, no wrecks.</summary>
    void ISpawnListener.OnDespawned()
    {
        for (int i = 0; i < killable.Length; i++)
        {
            Damageable part = killable[i];
            if (part == null)
            {
                continue;
            }

            part.gameObject.SetActive(true);
            part.GetComponent<BoatSubKillableListener>()?.brokenObject?.SetActive(false);
        }
    }

    /// <summary>
    /// Runs <see cref="changeKillableEnable"/>; a new switch replaces a pending one, so a unit that
    /// leaves the view within its dormant time is not made vulnerable out of view.
    /// </summary>
    private void SwitchKillable(bool istrue)
    {
        StopSequence(killableSwitch);
        killableSwitch = StartSequence(changeKillableEnable(istrue));
    }

    private void StartGuns()
    {
        for (int i = 0; i < boatShots.Length; i++)
        {
            boatShots[i]?.startShot();
        }
    }

    private void StopGuns()
    {
        for (int i = 0; i < boatShots.Length; i++)
        {
            boatShots[i]?.stopShot();
        }
    }
}
