/*
 * Small scenes of named balls follow a contact from enter to exit. ContactScene steps the world
 * and gathers a line for each callback, and Take hands over the lines gathered so far, so each
 * check covers what happened since the previous one. The tests then disturb a contact by
 * disabling, pooling or destroying a side, by changing objects inside a callback, by a callback
 * that throws, and by adding or removing listeners. Expected lines are compared in order where the
 * order is part of the rule.
 */
using System;
using Xunit;

namespace ZephyrJet.Platform.Tests.Physics;

public sealed class ContactLifecycleTests
{
    public enum Removal
    {
        DisableCollider,
        DeactivateObject,
        DestroyObject,
    }

    [Fact]
    public void A_pair_enters_once_stays_silent_exits_when_apart_and_enters_again()
    {
        using var scene = new ContactScene();
        scene.Ball("enemy", Vec3.zero);
        GameObject bullet = scene.Ball("bullet", new Vec3(0.5f, 0f, 0f), radius: 0.1f);

        scene.Step();
        Assert.Equal(["enemy enter bullet", "bullet enter enemy"], scene.Take());

        bullet.transform.position = new Vec3(0.2f, 0f, 0f);
        // The bullet moved but still overlaps, so five more steps must bring neither a second
        // enter nor an exit.
        scene.Step(5);
        Assert.Empty(scene.Take());
        Assert.Equal(1, scene.Physics.ContactCount);

        bullet.transform.position = new Vec3(3f, 0f, 0f);
        scene.Step();
        Assert.Equal(["enemy exit bullet", "bullet exit enemy"], scene.Take());

        // The exit is reported once; a further step apart stays silent.
        scene.Step();
        Assert.Empty(scene.Take());

        bullet.transform.position = Vec3.zero;
        scene.Step();
        Assert.Equal(["enemy enter bullet", "bullet enter enemy"], scene.Take());
    }

    [Fact]
    public void Nothing_is_reported_between_physics_steps()
    {
        using var scene = new ContactScene();
        // With time stopped, the world is stepped but no physics step falls due, although the
        // balls already overlap.
        scene.World.Time.timeScale = 0f;
        scene.Ball("enemy", Vec3.zero);
        scene.Ball("bullet", Vec3.zero);

        scene.Step(10);
        Assert.Empty(scene.Take());

        scene.World.Time.timeScale = 1f;
        scene.Step();
        // One contact gives two lines, one from each side.
        Assert.Equal(2, scene.Take().Length);
    }

    /// <summary>
    /// Taking a side out of play ends its contacts: the exit comes at the next physics step,
    /// to whatever on either side is still live (a disabled collider's own object still hears it).
    /// </summary>
    [Theory]
    [InlineData(Removal.DisableCollider, new[] { "enemy exit bullet", "bullet exit enemy" })]
    [InlineData(Removal.DeactivateObject, new[] { "enemy exit bullet" })]
    [InlineData(Removal.DestroyObject, new[] { "enemy exit bullet" })]
    public void Taking_a_side_out_of_play_reports_the_exit_at_the_next_step(Removal removal, string[] expected)
    {
        using var scene = new ContactScene();
        scene.Ball("enemy", Vec3.zero);
        GameObject bullet = scene.Ball("bullet", Vec3.zero);
        scene.Step();
        // The enter lines are dropped here so that they do not mix with the exits checked below.
        scene.Take();

        switch (removal)
        {
            case Removal.DisableCollider:
                bullet.GetComponent<Collider>()!.enabled = false;
                break;
            case Removal.DeactivateObject:
                bullet.SetActive(false);
                break;
            default:
                scene.World.DestroyImmediate(bullet);
                break;
        }

        // The removal itself must not call anyone; the exit waits for the physics step.
        Assert.Empty(scene.Take());
        scene.Step();
        Assert.Equal(expected, scene.Take());
        // The contact must be gone from the world too, even where one side could not hear its
        // exit.
        Assert.Equal(0, scene.Physics.ContactCount);
    }

    [Fact]
    public void A_pooled_object_back_in_play_at_the_same_place_starts_a_new_contact()
    {
        using var scene = new ContactScene();
        scene.Ball("enemy", Vec3.zero);
        GameObject bullet = scene.Ball("bullet", Vec3.zero);
        scene.Step();
        scene.Take();

        // Despawned and spawned again within one frame, as a pool does.
        bullet.SetActive(false);
        bullet.SetActive(true);
        scene.Step();

        // The overlap looks the same before and after, but the return counts as a new contact. The
        // old one's exits come before the new one's enters, so a listener that counts contacts
        // never sees two enters in a row.
        Assert.Equal(["enemy exit bullet", "bullet exit enemy", "enemy enter bullet", "bullet enter enemy"], scene.Take());
    }

    [Fact]
    public void A_bullet_spent_on_its_first_enemy_does_not_reach_the_second()
    {
        using var scene = new ContactScene();
        // This ball reaches to x = -0.05 and the second starts at 0.05, so the bullet, from -0.1
        // to 0.1, overlaps both while they do not touch each other.
        scene.Ball("first", new Vec3(-0.5f, 0f, 0f), radius: 0.45f);
        scene.Ball("second", new Vec3(0.5f, 0f, 0f), radius: 0.45f);
        scene.Ball("bullet", Vec3.zero, radius: 0.1f).AddComponent<SpendOnHit>();

        // The first step delivers the enter that spends the bullet, and the second delivers the
        // exit. The inactive bullet does not hear it, and the second enemy hears nothing.
        scene.Step(2);

        Assert.Equal(["first enter bullet", "bullet enter first", "first exit bullet"], scene.Take());
    }

    [Fact]
    public void Two_bullets_each_spent_on_the_first_of_two_overlapping_enemies_leave_the_rest_in_order()
    {
        using var scene = new ContactScene();
        // Outer is created before inner, so its contacts with the bullets come first and the
        // bullets are gone when inner's turn comes. The stayer, from x = 1.4 to 1.6, lies within
        // outer and beyond inner.
        scene.Ball("outer", Vec3.zero, radius: 2f);
        scene.Ball("inner", Vec3.zero, radius: 1f);
        scene.Ball("b1", new Vec3(0.1f, 0f, 0f), radius: 0.1f).AddComponent<SpendOnHit>();
        scene.Ball("b2", new Vec3(-0.1f, 0f, 0f), radius: 0.1f).AddComponent<SpendOnHit>();
        scene.Ball("stayer", new Vec3(1.5f, 0f, 0f), radius: 0.1f);

        scene.Step(3);

        string[] lines = scene.Take();
        Assert.Contains("outer enter stayer", lines);
        // Bullets leave play while the contacts are being reported, and that must neither skip the
        // stayer's pair nor report it twice.
        Assert.Single(lines, l => l == "outer enter stayer");
        Assert.DoesNotContain("inner enter b1", lines);
        Assert.DoesNotContain("inner enter b2", lines);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_hear_the_contact()
    {
        // With rethrowing off, the exception ends in the world's log and the tick goes on to the
        // other listeners.
        var world = new World(new WorldOptions { RethrowExceptions = false });
        var enemy = new GameObject(world, "enemy");
        enemy.AddComponent<SphereCollider>();
        // The failing component is added ahead of the log, to show that its exception does not
        // silence a listener added later.
        enemy.AddComponent<Throws>();
        ContactLog log = enemy.AddComponent<ContactLog>();
        new GameObject(world, "bullet").AddComponent<SphereCollider>();

        world.Tick(ContactScene.StepSeconds);

        Assert.Equal(["enemy enter bullet"], log.lines);
        Assert.Contains(world.Log.Recent(), l => l.Level == LogLevel.Error && l.Text.Contains("OnTriggerEnter of Throws on 'enemy'", StringComparison.Ordinal));
    }

    [Fact]
    public void Listeners_added_or_removed_while_a_pair_touches_hear_what_comes_after_and_no_more()
    {
        using var scene = new ContactScene();
        var enemy = new GameObject(scene.World, "enemy");
        // The enemy is built by hand without a ContactLog, so the first step is heard from the
        // bullet's side alone.
        enemy.AddComponent<SphereCollider>().radius = 0.5f;
        GameObject bullet = scene.Ball("bullet", Vec3.zero, radius: 0.1f);
        scene.Step();
        Assert.Equal(["bullet enter enemy"], scene.Take());

        // The enemy gains a listener of exits only; the bullet loses its only listener.
        enemy.AddComponent<ExitLog>().Lines = scene.Lines;
        // The bullet keeps its collider and loses its listener, so the contact goes on and its
        // exit has just the enemy's new listener to reach.
        scene.World.DestroyImmediate(bullet.GetComponent<ContactLog>()!);
        bullet.transform.position = new Vec3(3f, 0f, 0f);
        scene.Step();

        Assert.Equal(["enemy exit bullet"], scene.Take());
    }

    private sealed class ExitLog : Component
    {
        /// <summary>
        /// The test swaps in the scene's own list, so that Take returns these lines with the rest.
        /// </summary>
        public System.Collections.Generic.List<string> Lines = new();

        protected internal override void OnTriggerExit(Collider other) => Lines.Add($"{name} exit {other.name}");
    }

    private sealed class SpendOnHit : Component
    {
        /// <summary>
        /// This deactivates its own object from inside the callback, while the step is still
        /// reporting contacts.
        /// </summary>
        protected internal override void OnTriggerEnter(Collider other) => gameObject.SetActive(false);
    }

    private sealed class Throws : Component
    {
        protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }
}
