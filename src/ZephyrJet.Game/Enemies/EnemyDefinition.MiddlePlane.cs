using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// Middle planes: either straight along their holder's own waypoints, firing all the way, or
/// the four-leg route over the holder's child paths 1 – 4 — in slowly, a firing pass with
/// banking, a fast break without fire, and out.
/// </summary>
public sealed partial class EnemyDefinition
{
    /// <summary>Speed of the middle plane's first leg.</summary>
    public const float MiddleEntrySpeed = 4f;

    // The holder of the four-leg route now flown, for the leg callbacks.
    private TweenPath? middleHolder;
    private Action middleSecondLeg = null!;
    private Action middleThirdLeg = null!;
    private Action middleFourthLeg = null!;
    private Action<int> onMiddlePlaneWayPointChange = null!;

    /// <summary>Leg 2: the firing pass along child path 2 at twice the speed, banking at its first waypoints.</summary>
    public void MiddlePlaneSecondPath(TweenPath enemyPath)
    {
        Ebc?.ChoiceShot(1, enmeyType);
        FlyPath(enemyPath.GetChildPath(2), 2f * MoveSpeed)
            .SetEase(Ease.Linear)
            .OnWaypointChange(onMiddlePlaneWayPointChange)
            .OnComplete(middleThirdLeg);
    }

    /// <summary>Leg 3: level out, hold fire and break away along child path 3 at three times the speed.</summary>
    public void MiddlePlaneThirdPath(TweenPath enemyPath)
    {
        Bank(0f, 0.5f);
        Ebc?.stopShoot(enmeyType);
        FlyPath(enemyPath.GetChildPath(3), 3f * MoveSpeed).SetEase(Ease.Linear).OnComplete(middleFourthLeg);
    }

    /// <summary>Leg 4: out along child path 4, facing the way it flies, then back to the pool.</summary>
    public void MiddlePlaneFourthPath(TweenPath enemyPath) =>
        FlyPath(enemyPath.GetChildPath(4), 3f * MoveSpeed).SetEase(Ease.Linear).SetLookAt(LookAhead).OnComplete(despawnedEnemy);

    /// <summary>The firing pass banks left, right and left again at its first three waypoints.</summary>
    public void OnMiddlePlaneWayPointChange(int i)
    {
        switch (i)
        {
            case 0:
                Bank(-15f, 1f).SetAutoKill(false);
                break;
            case 1:
                Bank(15f, 2f).SetAutoKill(false);
                break;
            case 2:
                Bank(-15f, 2f).SetAutoKill(false);
                break;
        }
    }

    private void CacheMiddlePlaneCallbacks()
    {
        middleSecondLeg = () => MiddlePlaneSecondPath(middleHolder!);
        middleThirdLeg = () => MiddlePlaneThirdPath(middleHolder!);
        middleFourthLeg = () => MiddlePlaneFourthPath(middleHolder!);
        onMiddlePlaneWayPointChange = OnMiddlePlaneWayPointChange;
    }

    private void StartMiddlePlane(TweenPath[] enemyPath)
    {
        if (enemyPath.Length == 0)
        {
            return;
        }

        TweenPath holder = enemyPath[0];
        TweenSystem.Restart(myTransform);
        myTransform.rotation = Quat.Euler(0f, myTransform.eulerAngles.y, 0f);
        if (holder.Count > 0)
        {
            Ebc?.ChoiceShot(1, enmeyType);
            FlyPath(holder, MoveSpeed).SetEase(Ease.Linear).SetLookAt(LookAhead).OnComplete(despawnedEnemy);
            return;
        }

        middleHolder = holder;
        FlyPath(holder.GetChildPath(1), MiddleEntrySpeed).SetEase(Ease.Linear).OnComplete(middleSecondLeg);
    }
}
