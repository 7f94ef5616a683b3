/*
 * Checks what a contact does to damageables and bullets: who loses hit points, which filters
 * apply, and what listeners hear. Side builds each participant with a collider and a listener log,
 * and DamageFixture.Touch delivers the contact, with the argument order deciding which side is
 * reported first. Tests then compare hit points, logged lines and, for bullets, whether the pool
 * still counts them as spawned. Running the same exchange both ways round shows that the outcome
 * does not depend on report order.
 */
using System.Collections.Generic;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Damage;

public sealed class ContactTests
{
    /// <summary>
    /// A layer is a bit index in HitLayerMask: ~0 accepts all layers, and ~(1 &lt;&lt; EnemyLayer)
    /// accepts all but layer 9.
    /// </summary>
    private const int PlayerLayer = 8;
    private const int EnemyLayer = 9;

    // Rows: an ordinary exchange, reported either way round; the player refusing the enemy layer;
    // an enemy without attack; an enemy whose Damageable sits above its collider, either way round.

    [Theory]
    [InlineData(~0, 2, false, false, 3, 4)]
    [InlineData(~0, 2, false, true, 3, 4)]
    [InlineData(~(1 << EnemyLayer), 2, false, false, 5, 4)]
    [InlineData(~0, 0, false, false, 5, 4)]
    [InlineData(~0, 2, true, false, 3, 4)]
    [InlineData(~0, 2, true, true, 3, 4)]
    public void TwoDamageablesTakeEachOthersAttackOncePerContact(int playerMask, int enemyAttack, bool enemyDamageableOnParent, bool enemyReportedFirst, int expectedPlayerHp, int expectedEnemyHp)
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        (Damageable player, Collider playerCollider) = Side(tw.World, "player", PlayerLayer, hitPoints: 5, attack: 1, lines, onParent: false);
        (Damageable enemy, Collider enemyCollider) = Side(tw.World, "enemy", EnemyLayer, hitPoints: 5, attack: enemyAttack, lines, enemyDamageableOnParent);
        // The mask limits what its owner takes, not what it deals. With the enemy layer refused,
        // the player stays at 5 while the enemy still drops to 4.
        player.HitLayerMask = playerMask;

        if (enemyReportedFirst)
        {
            DamageFixture.Touch(enemyCollider, playerCollider);
        }
        else
        {
            DamageFixture.Touch(playerCollider, enemyCollider);
        }

        Assert.Equal(expectedPlayerHp, player.HitPoints);
        Assert.Equal(expectedEnemyHp, enemy.HitPoints);
        Assert.DoesNotContain("player damage 1 by enemy", lines);
        // Counts exact lines, so an attack applied twice in one contact would fail here even if
        // the hit points happened to match.
        Assert.Equal(expectedEnemyHp < 5 ? 1 : 0, lines.FindAll(l => l == "enemy damage 1 by player").Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASideKilledByTheFirstReportStillDealsItsAttackInTheSecond(bool enemyReportedFirst)
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        (Damageable player, Collider playerCollider) = Side(tw.World, "player", PlayerLayer, hitPoints: 5, attack: 1, lines, onParent: false);
        (Damageable enemy, Collider enemyCollider) = Side(tw.World, "enemy", EnemyLayer, hitPoints: 1, attack: 3, lines, onParent: false);

        if (enemyReportedFirst)
        {
            DamageFixture.Touch(enemyCollider, playerCollider);
        }
        else
        {
            DamageFixture.Touch(playerCollider, enemyCollider);
        }

        // The player's attack of 1 kills the enemy, which has 1 hit point, and its object is
        // deactivated. The enemy's attack of 3 must still land and take the player from 5 to 2,
        // whichever side was reported first.
        Assert.True(enemy.IsDead);
        Assert.False(enemy.gameObject.activeSelf);
        Assert.Equal(2, player.HitPoints);
    }

    /// <summary>
    /// A bullet takes 2 points, so 5 becomes 3. An invincible target loses nothing but still uses
    /// up the bullet, while a refused layer leaves the bullet spawned and without a hit.
    /// </summary>
    [Theory]
    [InlineData("bullet", ~0, false, true, 3)]
    [InlineData("bullet on a refused layer", ~(1 << PlayerLayer), false, false, 5)]
    [InlineData("bullet against an invincible target", ~0, true, true, 5)]
    [InlineData("object with neither", ~0, false, false, 5)]
    public void AnObjectWithoutADamageableHurtsOnlyAsABulletTheFilterAccepts(string other, int enemyMask, bool invincible, bool expectedSpent, int expectedHp)
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        (Damageable enemy, Collider enemyCollider) = Side(tw.World, "enemy", EnemyLayer, hitPoints: 5, attack: 1, lines, onParent: false);
        enemy.HitLayerMask = enemyMask;
        enemy.Invincible = invincible;
        var shot = new Blueprint("shot", w =>
        {
            var go = new GameObject(w, "shot") { layer = PlayerLayer };
            // The row's label decides what is built: only labels starting with "bullet" get the
            // bullet component, so rewording one can change the test.
            if (other.StartsWith("bullet", System.StringComparison.Ordinal))
            {
                go.AddComponent<TestBullet>();
            }

            DamageFixture.AddCollider(go);
            return go;
        });
        NamedPool pool = tw.World.NamedPools().Get("smallexploder");
        // Spawned through a pool, so that a used-up bullet can be recognised by the pool no longer
        // listing it as spawned.
        Transform bullet = pool.Spawn(shot, Vec3.zero, Quat.identity);

        DamageFixture.Touch(bullet.gameObject.GetComponent<Collider>()!, enemyCollider);

        Assert.Equal(expectedHp, enemy.HitPoints);
        Assert.Equal(expectedSpent, !pool.IsSpawned(bullet));
        Assert.Equal(expectedSpent ? new[] { "shot hit enemy" } : [], bullet.gameObject.GetComponent<TestBullet>()?.Hits ?? []);
        Assert.Equal(expectedHp < 5 ? new[] { "enemy damage 2 by none" } : [], lines);
    }

    /// <summary>
    /// Puts the Damageable and its log on the root object. With onParent, the collider goes on a
    /// child of the same layer, so a contact has to find the Damageable further up the hierarchy.
    /// The returned collider is the one to pass to Touch.
    /// </summary>
    private static (Damageable Damageable, Collider Collider) Side(World world, string name, int layer, int hitPoints, int attack, List<string> lines, bool onParent)
    {
        var root = new GameObject(world, name) { layer = layer };
        Damageable d = root.AddComponent<Damageable>();
        d.HitPoints = hitPoints;
        d.AttackPoints = attack;
        ListenerLog log = root.AddComponent<ListenerLog>();
        log.Lines = lines;
        log.Id = name;
        GameObject colliderObject = root;
        if (onParent)
        {
            colliderObject = new GameObject(world, name + " hull") { layer = layer };
            colliderObject.transform.SetParent(root.transform);
        }

        return (d, DamageFixture.AddCollider(colliderObject));
    }
}
