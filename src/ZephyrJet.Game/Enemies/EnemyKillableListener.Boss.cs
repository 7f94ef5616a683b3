using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// The boss phases. At 75 %, 50 % and 25 % of its hit points the boss moves to its next
/// patrol, switches pattern, makes a drop attempt, shakes the camera, plays its explosion chain,
/// clears the screen of bullets and small effects and shows its damage; at 0 it blows up its
/// second part and is removed a second later, taking every other enemy with it.
/// </summary>
public sealed partial class EnemyKillableListener
{
    public const string DestroyBossParentCall = nameof(DestroyBossParent);

    /// <summary>Seconds between the boss's death and its removal.</summary>
    public const float BossRemovalDelay = 1f;

    /// <summary>How long the explosion of a lost part stays.</summary>
    public const float PartExplosionSeconds = 3f;

    /// <summary>The broken skin: the renderer's first material shows <see cref="brokenMat"/>.</summary>
    public void changeSkin(Renderer? _rend)
    {
        if (_rend != null && _rend.sharedMaterials.Length > 1)
        {
            _rend.materials[0].mainTexture = brokenMat;
        }
    }

    /// <summary>Removes the dead boss and destroys every enemy still in play.</summary>
    public void DestroyBossParent()
    {
        World.SharedPool().Despawn(transform);
        gameController?.WinClearEnemy();
    }

    /// <summary>
    /// The phase rule, after the hit points were refreshed. A hit that carries the hit points
    /// past a whole band (a bomb pulse on every hit area, the laser on several, the stage clear)
    /// runs each phase it passed, in order, within that hit, so a boss always reaches its death
    /// at 0 instead of waiting in a phase whose band it has already left.
    /// </summary>
    private void ApplyBossPhases()
    {
        float h = currentHitPoints;
        while (true)
        {
            switch (ed.bossState)
            {
                case BossState.BossState1 when h <= bossState1HP:
                    EnterSecondPhase();
                    break;
                case BossState.BossState2 when h <= bossState2HP:
                    EnterThirdPhase();
                    break;
                case BossState.BossState3 when h <= bossState3HP:
                    EnterLastPhase();
                    break;
                case BossState.BossState4 when h <= bossState4HP && !isBossDeath:
                    BossDeath();
                    return;
                default:
                    return;
            }
        }
    }

    private void EnterSecondPhase()
    {
        ed.moveTo3Path();
        enemyBulletChoice?.ChoiceShot(1, EnemyType.BOSS);
        SpawnSupply();
        ed.bossState = BossState.BossState2;
        PlayExplosionChain();
        ExploderPool.DespawnAll();
        ShakeCamera();
        changeSkin(rend[0]);
    }

    private void EnterThirdPhase()
    {
        ed.moveTo4Path();
        ShakeCamera();
        ExploderPool.DespawnAll();
        enemyBulletChoice?.ChoiceShot(2, EnemyType.BOSS);
        PlayExplosionChain();
        SpawnSupply();
        ed.bossState = BossState.BossState3;
        LosePart(0);
    }

    private void EnterLastPhase()
    {
        enemyBulletChoice?.ChoiceShot(3, EnemyType.BOSS);
        ed.moveTo5Path();
        SpawnSupply();
        ed.bossState = BossState.BossState4;
        PlayExplosionChain();
        ExploderPool.DespawnAll();
        ShakeCamera();
        changeSkin(rend[1]);
    }

    private void BossDeath()
    {
        isBossDeath = true;
        ShakeCamera();
        PlayExplosionChain();
        LosePart(1);
        Invoke(DestroyBossParentCall, BossRemovalDelay);
    }

    /// <summary>A part blows up: its explosion for three seconds, and the part is gone.</summary>
    private void LosePart(int index)
    {
        if (index >= plane_parts.Length)
        {
            return;
        }

        GameObject part = plane_parts[index];
        if (ExplosionBlueprint != null)
        {
            exploade = ExploderPool.Spawn(ExplosionBlueprint, part.transform.position, Quat.identity);
            ExploderPool.Despawn(exploade, PartExplosionSeconds);
        }

        part.SetActive(false);
    }

    private void PlayExplosionChain() => GetComponent<BossExpoldeController>()?.playSmallExpolde();

    private void ShakeCamera() => World.Cameras.main?.GetComponent<CameraShaker>()?.ShakeOnce();
}
