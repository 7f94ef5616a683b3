using System.Collections;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game;

/// <summary>The respawn: a fresh fighter at the origin with the basic weapons, three bombs and its shield.</summary>
public sealed partial class PlayerKillableListener
{
    /// <summary>Shows the shield for <see cref="ShieldStay"/> scaled seconds; none, none shown.</summary>
    public IEnumerator showPlayerShield(GameObject? shield)
    {
        if (shield == null)
        {
            yield break;
        }

        shield.SetActive(true);
        yield return shieldwait;
        shield.SetActive(false);
    }

    /// <summary>
    /// Brings the fighter back (reached by name, a second after a death or after the continue
    /// video); nothing when no life is left. Nothing aims at the new fighter while its shield
    /// shows, so it does not come back into a stream of fire aimed at the origin.
    /// </summary>
    private void RespawnerPlayer()
    {
        if (World.Variables().Get(GameController.LivesVariable).Value < 1 || PlayerBlueprint == null)
        {
            return;
        }

        player = World.SharedPool().Spawn(PlayerBlueprint, PlayerBlueprint.Position, PlayerBlueprint.Rotation);
        player.position = Vec3.zero;
        player.eulerAngles = Vec3.zero;
        GameObject ship = player.gameObject;
        Rigidbody? body = ship.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.velocity = Vec3.zero;
        }

        pkl = ship.GetComponentInChildren<PlayerKillableListener>();
        pkl?.StartSequence(pkl.showPlayerShield(pkl.playerShield));
        World.ShotTargeting().HoldFireAt(Tags.Player, ShieldStay);
        CameraFollow? follow = World.Cameras.main?.GetComponent<CameraFollow>();
        if (follow != null)
        {
            follow.player = player;
        }

        if (gameUIController != null)
        {
            gameUIController.player = ship;
        }

        Data.setPlayerInstance(ship);
        Data.setBulletLevel(0);
        Data.setBulletType(Bullet_type.Scattering);
        Data.setMissleLevel(0);
        Data.setMissleType(Missle_type.none);
        if (gameController != null)
        {
            gameController.boomList = new List<int> { 1, 1, 1 };
        }

        gameUIController?.initBoom();
        RestartGuns(ship.GetComponentInChildren<PlayerBulletController>());
    }

    /// <summary>The basic gun, no missiles, firing at once.</summary>
    private static void RestartGuns(PlayerBulletController? guns)
    {
        if (guns == null)
        {
            return;
        }

        guns.isShotting = false;
        guns.bulletType = Bullet_type.Scattering;
        guns.missleType = Missle_type.none;
        guns.bulletLevel = 0;
        guns.missleLevel = 0;
        guns.BulletLevelStart = 0;
        guns.MissleLevelStart = 0;
        guns.startShoot();
    }
}
