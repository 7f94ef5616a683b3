using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// Small planes: a normal entry path (banking and changing pace at set waypoints, then back to
/// the pool), or a hover path on which the plane comes in, bobs and rocks at a point of its own,
/// fires and leaves when its behaviour graph says so.
/// </summary>
public sealed partial class EnemyDefinition
{
    /// <summary>A hover plane's hit points, whatever its blueprint says.</summary>
    public const int HoverHitPoints = 30;

    public const string SlowRotateCall = nameof(SetSlowRotate);

    public const string UpRotateCall = nameof(SetUpRotate);

    /// <summary>Steps of the slow-down and speed-up: every 0.02 s down by 0.01, every 0.01 s up by 0.01.</summary>
    public const float SlowRotatePeriod = 0.02f;

    public const float UpRotatePeriod = 0.01f;

    public const float TimeStep = 0.01f;

    /// <summary>The graph event on which a hover plane flies off along its leave path.</summary>
    public const string LeaveEvent = "leave";

    private Action changeToNextStateCall = null!;
    private Action rotateOtherCall = null!;
    private Action doLeaveCall = null!;
    private Action<int> onSmallPlaneWayPointChange = null!;

    /// <summary>How the entry path being flown banks and changes pace; none for a level flight.</summary>
    private PathBanking? banking;

    /// <summary>A custom event of the behaviour graph: "EnemyShot" fires, "leave" flies off along the second path.</summary>
    public void GraphEventReceiver(string parm, object? parm2)
    {
        if (parm == "EnemyShot")
        {
            Ebc?.ChoiceShot(0, enmeyType);
        }
        else if (parm == LeaveEvent && secondPath != null)
        {
            myTransform.DoLookAt(secondPath.transform.position, 0.5f).SetEase(Ease.Linear).OnComplete(doLeaveCall);
        }
    }

    /// <summary>Flies the leave path, then back to the pool.</summary>
    public void doLeave()
    {
        if (secondPath == null)
        {
            return;
        }

        smallplanepath.Clear();
        secondPath.GetWaypoints(smallplanepath);
        MyTween = FlyThrough(smallplanepath, MoveSpeed).SetEase(Ease.Linear).SetLookAt(LookAhead).OnComplete(despawnedEnemy);
    }

    /// <summary>The hover plane reached its point: bob and rock there, and let the graph take over.</summary>
    public void changeToNextState()
    {
        if (behaviour == null)
        {
            return;
        }

        updonwPosition = myTransform.position - new Vec3(0f, 0.5f, 0f);
        myTransform.DoMove(updonwPosition, 1f).SetEase(Ease.InOutBack).SetLoops(6, LoopType.Yoyo);
        if (ChildTransform != null)
        {
            ChildTransform.DoLocalRotate(new Vec3(0f, 0f, 30f), 0.5f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).OnComplete(rotateOtherCall);
        }

        behaviour.SetCurrentNode(GraphAINode);
    }

    /// <summary>The second half of the hover rocking, to the other side.</summary>
    public void rotateOther()
    {
        if (ChildTransform != null)
        {
            ChildTransform.DoLocalRotate(new Vec3(0f, 0f, -30f), 0.5f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        }
    }

    /// <summary>A waypoint of the small plane's entry path was reached: bank and change pace as its path wants.</summary>
    public void OnSmallPlaneWayPointChange(int i)
    {
        if (!MyTween.IsActive || banking == null || !banking.TryFind(i, out BankingStep step))
        {
            return;
        }

        if (step.SlowDown)
        {
            if (step.SlowFloor is float floor)
            {
                TargetTime = floor;
            }

            InvokeRepeating(SlowRotateCall, 0f, SlowRotatePeriod);
        }

        if (step.KillChildTweens && ChildTransform != null)
        {
            TweenSystem.Kill(ChildTransform);
        }

        if (step.BankTo is float angle)
        {
            Bank(angle, step.BankSeconds).SetAutoKill(true);
        }

        if (step.SpeedUp)
        {
            InvokeRepeating(UpRotateCall, 0f, UpRotatePeriod);
        }
    }

    /// <summary>One step of the slow-down: the path tween loses 0.01 of its pace until the floor.</summary>
    public void SetSlowRotate()
    {
        if (!MyTween.IsActive)
        {
            CancelInvoke(SlowRotateCall);
            return;
        }

        SetTime -= TimeStep;
        if (SetTime > TargetTime)
        {
            MyTween.timeScale = SetTime;
        }
        else
        {
            CancelInvoke(SlowRotateCall);
        }
    }

    /// <summary>One step of the speed-up: the path tween gains 0.01 of its pace until full pace.</summary>
    public void SetUpRotate()
    {
        if (!MyTween.IsActive)
        {
            CancelInvoke(UpRotateCall);
            return;
        }

        SetTime += TimeStep;
        if (SetTime <= 1f)
        {
            MyTween.timeScale = SetTime;
        }
        else
        {
            CancelInvoke(UpRotateCall);
        }
    }

    private void CacheSmallPlaneCallbacks()
    {
        changeToNextStateCall = changeToNextState;
        rotateOtherCall = rotateOther;
        doLeaveCall = doLeave;
        onSmallPlaneWayPointChange = OnSmallPlaneWayPointChange;
    }

    private void StartSmallPlane(TweenPath[] enemyPath, bool isShoot)
    {
        if (enemyPath.Length == 0)
        {
            return;
        }

        currentPath = enemyPath[0];
        if (enemyPath.Length > 1)
        {
            secondPath = enemyPath[1];
        }

        PathName = currentPath.name;
        banking = currentPath.GetComponent<PathBanking>();
        if (EnemyPathNames.IsHover(PathName))
        {
            StartHover();
            return;
        }

        if (enemyKillable != null)
        {
            enemyKillable.HitPoints = defaultHitPoint;
        }

        if (isShoot)
        {
            Ebc?.ChoiceShot(1, enmeyType);
        }

        smallplanepath.Clear();
        currentPath.GetWaypoints(smallplanepath);
        TweenSystem.Restart(myTransform);
        MyTween = FlyThrough(smallplanepath, MoveSpeed)
            .SetEase(Ease.Linear)
            .SetLookAt(LookAhead)
            .OnWaypointChange(onSmallPlaneWayPointChange)
            .OnComplete(despawnedEnemy);
    }

    /// <summary>
    /// The hover entry: the plane flies the path and then on to an end point of its own, further
    /// out and lower the later it came in its wave, so a wave spreads over the screen.
    /// </summary>
    private void StartHover()
    {
        if (enemyKillable != null)
        {
            enemyKillable.HitPoints = HoverHitPoints;
        }

        tempVectorList.Clear();
        currentPath!.GetWaypoints(tempVectorList);
        if (tempVectorList.Count == 0)
        {
            return;
        }

        lastPoint = tempVectorList[^1];
        Vec3 l = lastPoint;
        float i = currentindex;
        GameRandom u = World.Random;

        // "EnemyPath1_1_1" spreads its planes to the right, "EnemyPath4_1_1" to the left.
        float side = PathName == EnemyPathNames.HoverRight ? 1f : -1f;
        float x1 = u.Range(l.x + (side * (i - 1f)), l.x + (side * (i + 1f)));
        float z1 = u.Range(l.z, l.z - i - 1f);
        float x2 = u.Range(l.x, l.x + (side * (i + 1f)));
        float z2 = u.Range(l.z - (i - 1f), l.z - i - 1f);
        randomEndPos1 = new Vec3(x1, l.y, z1);
        randomEndPos2 = new Vec3(x2, l.y, z2);
        randomEndPos[0] = randomEndPos1;
        randomEndPos[1] = randomEndPos2;
        finallyEndPos = randomEndPos[u.Range(0, 2)];
        tempVectorList.Add(finallyEndPos);
        smallplanepath.Clear();
        smallplanepath.AddRange(tempVectorList);
        TweenSystem.Restart(myTransform);
        FlyThrough(smallplanepath, MoveSpeed)
            .SetEase(Ease.OutQuad)
            .SetLookAt(LookAhead)
            .SetOptions(false, AxisConstraint.Z)
            .OnComplete(changeToNextStateCall);
    }
}
