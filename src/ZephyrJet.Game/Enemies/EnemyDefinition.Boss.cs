using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// Bosses: in along child path 1 of the holder, then an endless patrol of child path 2; each
/// phase change moves the boss straight to the start of the next patrol (child paths 3, 4, 5)
/// and loops it there at twice the speed.
/// </summary>
public sealed partial class EnemyDefinition
{
    /// <summary>Speed of the boss's entry and of its moves between patrols.</summary>
    public const float BossEntrySpeed = 6f;

    public const float BossMoveSpeed = 4f;

    private readonly List<Vec3> bossPoints = new();
    private Action bossEntered = null!;
    private Action doBoss3PathCall = null!;
    private Action doBoss4PathCall = null!;
    private Action doBoss5PathCall = null!;
    private Action<int> onBossWayPointChange = null!;
    private Action<int> onBossPlaneWayPointNoRotate = null!;

    /// <summary>The first patrol: fire pattern 0, the HUD's bar shows the boss's health, and loop <paramref name="secondPath"/> at the boss's speed.</summary>
    public void SecondPathStartMove(ReadOnlySpan<Vec3> secondPath)
    {
        Ebc?.ChoiceShot(0, EnemyType.BOSS);
        if (enemyKillable != null)
        {
            World.FindWithTag(Tags.UIRoot)?.GetComponent<UI.Hud.BossHealthBar>()?.Watch(enemyKillable);
        }

        FlyThrough(secondPath, MoveSpeed)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart)
            .OnWaypointChange(onBossWayPointChange);
    }

    public void moveTo3Path() => MoveToPatrol(3, doBoss3PathCall);

    public void doBoss3Path() => Patrol(3, onBossWayPointChange);

    public void moveTo4Path() => MoveToPatrol(4, doBoss4PathCall);

    public void doBoss4Path()
    {
        TweenSystem.Kill(myTransform);
        Patrol(4, onBossPlaneWayPointNoRotate);
    }

    public void moveTo5Path() => MoveToPatrol(5, doBoss5PathCall);

    public void doBoss5Path()
    {
        TweenSystem.Kill(myTransform);
        Patrol(5, onBossWayPointChange);
    }

    /// <summary>The patrols of phases 1, 2 and 4 bank at their first three waypoints.</summary>
    public void OnBossWayPointChange(int i)
    {
        switch (i)
        {
            case 0:
                Bank(15f, 1f);
                break;
            case 1:
                Bank(-15f, 2f);
                break;
            case 2:
                Bank(15f, 2f);
                break;
        }
    }

    /// <summary>The patrol of phase 3 flies level.</summary>
    public void OnBossPlaneWayPointNoRotate(int i)
    {
        switch (i)
        {
            case 0:
                Bank(0f, 1f);
                break;
            case 1:
            case 2:
                Bank(0f, 2f);
                break;
        }
    }

    private void CacheBossCallbacks()
    {
        bossEntered = EnterFirstPatrol;
        doBoss3PathCall = doBoss3Path;
        doBoss4PathCall = doBoss4Path;
        doBoss5PathCall = doBoss5Path;
        onBossWayPointChange = OnBossWayPointChange;
        onBossPlaneWayPointNoRotate = OnBossPlaneWayPointNoRotate;
    }

    private void StartBoss(TweenPath[] enemyPath)
    {
        if (enemyPath.Length == 0)
        {
            return;
        }

        currentPath = enemyPath[0];
        TweenSystem.Restart(myTransform);
        FlyPath(currentPath.GetChildPath(1), BossEntrySpeed).SetEase(Ease.Linear).OnComplete(bossEntered);
    }

    /// <summary>The entry is over: patrol child path 2 as it lies now.</summary>
    private void EnterFirstPatrol()
    {
        TweenPath? patrol = currentPath?.GetChildPath(2);
        if (patrol == null)
        {
            return;
        }

        bossPoints.Clear();
        patrol.GetWaypoints(bossPoints);
        SecondPathStartMove(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(bossPoints));
    }

    private void MoveToPatrol(int k, Action arrived)
    {
        TweenSystem.Kill(myTransform);
        TweenPath? patrol = currentPath?.GetChildPath(k);
        if (patrol == null || patrol.Count == 0)
        {
            return;
        }

        myTransform.DoMove(patrol.GetWaypoint(0), BossMoveSpeed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(arrived);
    }

    private void Patrol(int k, Action<int> onWaypoint) =>
        FlyPath(currentPath?.GetChildPath(k), 2f * MoveSpeed)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart)
            .OnWaypointChange(onWaypoint);

    /// <summary>
    /// The boss's first frame: the stage music gives way to the boss music, or to the stage's
    /// own clip again when the boss keeps it; with music off the playlist stops.
    /// </summary>
    private void PlayBossMusic()
    {
        if (isChangeBGM && guc != null)
        {
            guc.BGMName = bossBGM;
        }

        AudioManager audio = World.Audio();
        if (GameDataManager.Instance?.getMusicStatus() != true)
        {
            audio.StopPlaylist();
            return;
        }

        string clip = guc?.BGMName ?? (isChangeBGM ? bossBGM : string.Empty);
        if (clip.Length > 0)
        {
            audio.StartPlaylistClip(clip);
        }
    }
}
