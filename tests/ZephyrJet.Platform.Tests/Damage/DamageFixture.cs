using System.Collections.Generic;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Platform.Tests.Damage;

/// <summary>Writes every kit callback, prefixed with its id, into a shared list.</summary>
internal sealed class ListenerLog : DamageListener
{
    public List<string> Lines = new();

    public string Id = "l";

    public override void OnDamageTaken(int points, Damageable? attacker) => Lines.Add($"{Id} damage {points} by {attacker?.name ?? "none"}");

    public override void OnDestroying(Damageable dead) => Lines.Add($"{Id} destroying {dead.name}");

    public override void OnDespawned() => Lines.Add($"{Id} despawned");

    public override void OnSpawned(Damageable spawned) => Lines.Add($"{Id} spawned hp {spawned.HitPoints}");
}

/// <summary>A projectile without hit points, as the game's bullets are: it returns itself to its pool when it hits.</summary>
internal sealed class TestBullet : Component, IBulletHit
{
    public List<string> Hits = new();

    public int AttackPoints { get; set; } = 2;

    public void OnBulletHit(Transform bullet, Damageable target)
    {
        Hits.Add($"{bullet.name} hit {target.name}");
        World.NamedPools().Get("smallexploder").Despawn(bullet);
    }
}

/// <summary>Runs an action when a Damageable dies (a leader that takes its wing along).</summary>
internal sealed class OnDestroyingDo : DamageListener
{
    public System.Action? Action;

    public override void OnDestroying(Damageable dead) => Action?.Invoke();
}

internal static class DamageFixture
{
    /// <summary>A pooled enemy: a Damageable, a listener writing into <paramref name="lines"/> and a collider.</summary>
    public static Blueprint Enemy(string name, List<string> lines, int hitPoints = 5, int attack = 1) => new(name, w =>
    {
        var go = new GameObject(w, name);
        Damageable d = go.AddComponent<Damageable>();
        d.HitPoints = hitPoints;
        d.AttackPoints = attack;
        ListenerLog l = go.AddComponent<ListenerLog>();
        l.Lines = lines;
        l.Id = name;
        AddCollider(go);
        return go;
    });

    /// <summary>
    /// A collider that physics never sees (it never wakes as enabled), so only the test reports
    /// contacts for it through <see cref="Touch"/>.
    /// </summary>
    public static Collider AddCollider(GameObject go)
    {
        using (go.World.Construct())
        {
            SphereCollider c = go.AddComponent<SphereCollider>();
            c.enabled = false;
            return c;
        }
    }

    /// <summary>
    /// Reports an entering pair as physics does: every live component of the first collider's
    /// object hears of the second collider, then every live component of the second hears of the first.
    /// </summary>
    public static void Touch(Collider first, Collider second)
    {
        Tell(first, second);
        Tell(second, first);
    }

    public static Damageable Spawn(World world, Blueprint bp) =>
        world.SharedPool().Spawn(bp, Vec3.zero, Quat.identity).gameObject.GetComponent<Damageable>()!;

    private static void Tell(Collider self, Collider other)
    {
        IReadOnlyList<Component> components = self.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].Live)
            {
                components[i].OnTriggerEnter(other);
            }
        }
    }
}
