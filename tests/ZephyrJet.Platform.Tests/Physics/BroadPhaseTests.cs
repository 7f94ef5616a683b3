/*
 * The physics world's search for touching pairs is checked through the callbacks it sends. The
 * large test moves a random crowd, lets PairWatch components keep a shared set of the contacts
 * heard, and compares that set after each step with BruteForce, which tests the pairs directly.
 * Smaller tests fix the callback order, extreme and NaN positions, and the absence of allocations
 * once the world is warm. Random choices come from a fixed seed, so a failing run can be repeated.
 */
using System;
using System.Collections.Generic;
using Xunit;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Platform.Tests.Physics;

public sealed class BroadPhaseTests
{
    /// <summary>
    /// Hundreds of mixed shapes drift across cell borders for forty steps, with objects going
    /// out of play and coming back (a few a step, or most of them, which leaves the set full of
    /// holes to fill and close up), objects changing layer, compound bodies, filtered layers and
    /// two colliders too big for a fine grid. After every step the contacts the callbacks
    /// describe must be exactly the pairs a brute-force test of every pair finds.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 6)]
    [InlineData(2f, 6)]
    [InlineData(8f, 6)]
    [InlineData(2f, 160)]
    public void The_grid_finds_the_same_contacts_as_testing_every_pair(float cellSize, int switchesPerStep)
    {
        using var scene = new ContactScene();
        // The cell size may change the speed but not the contacts, so the same crowd runs with
        // cells smaller and larger than most of its shapes.
        scene.Physics.CellSize = cellSize;
        // Bullet-like layers 1, 2 and 4 never touch themselves; 1 and 2 touch each other, 4 touches neither.
        scene.Physics.SetLayerCollision(1, 1, false);
        scene.Physics.SetLayerCollision(2, 2, false);
        scene.Physics.SetLayerCollision(4, 4, false);
        scene.Physics.SetLayerCollision(4, 1, false);
        // Layers 2 and 3 are filtered as well. The other pairs among layers 0 to 4, 2 with 4
        // included, are left at the world's setting.
        scene.Physics.SetLayerCollision(2, 3, false);
        var random = new GameRandom(20261223);
        // Both sides of a contact are entered separately, so one touching pair gives two entries.
        var heard = new HashSet<(string Self, string Other)>();
        var faults = new List<string>();
        var colliders = new List<Collider>();
        for (int i = 0; i < 200; i++)
        {
            GameObject go = RandomObject(scene.World, random, $"o{i}");
            Track(go, heard, faults, colliders);
            // Ten of the 200 objects, numbers 0, 20 and so on up to 180, get a child part.
            if (i % 20 == 0)
            {
                GameObject part = RandomObject(scene.World, random, $"o{i} part");
                part.transform.SetParent(go.transform, worldPositionStays: false);
                // This replaces the part's random position, placing it 0.4 from its parent so that
                // their shapes are close enough to overlap.
                part.transform.localPosition = new Vec3(0.4f, 0f, 0f);
                Track(part, heard, faults, colliders);
                // The parent must have a body for the compound case. BruteForce leaves out pairs
                // with the same Owner, so a contact within one body would show up as a difference.
                if (go.GetComponent<Rigidbody>() == null)
                {
                    go.AddComponent<Rigidbody>();
                }
            }
        }

        var arena = new GameObject(scene.World, "arena") { layer = 2 };
        // At 60 wide, this box spans the whole area of 20 by 20 in which the objects start.
        arena.AddComponent<BoxCollider>().size = new Vec3(60f, 1f, 60f);
        Track(arena, heard, faults, colliders);
        var beam = new GameObject(scene.World, "beam");
        CapsuleCollider beamShape = beam.AddComponent<CapsuleCollider>();
        beamShape.direction = 0;
        beamShape.height = 50f;
        Track(beam, heard, faults, colliders);

        // The shuffle works on a copy, so colliders stays in the order of creation.
        var order = new List<Collider>(colliders);
        for (int step = 0; step < 40; step++)
        {
            // Each object at most once a step: one that left and came back before the step would hear its old pair's exit.
            for (int k = 0; k < switchesPerStep; k++)
            {
                // This is a partial shuffle: places below k hold objects already switched in this
                // step, and the pick starts at k, so none comes up twice. With 212 colliders, 160
                // switches reach about three quarters of them.
                int pick = random.Range(k, order.Count);
                (order[k], order[pick]) = (order[pick], order[k]);
                GameObject go = order[k].gameObject;
                go.SetActive(!go.activeSelf);
            }

            // A new layer can start or end contacts without any movement, and the next step has to
            // notice that.
            colliders[random.Range(0, colliders.Count)].gameObject.layer = random.Range(0, 5);

            scene.Step();

            // Faults are checked first, because a double enter or a stray exit can leave the set
            // looking right.
            Assert.Empty(faults);
            Assert.Equal(BruteForce(scene.Physics, colliders), Sorted(heard));
        }
    }

    [Fact]
    public void Callbacks_follow_the_order_the_colliders_were_enabled_whatever_their_places()
    {
        using var scene = new ContactScene();
        // With radius 3.5 the bomb reaches the four balls 3 away. Neighbouring balls are about
        // 4.24 apart, so the expected lines all involve the bomb.
        scene.Ball("bomb", Vec3.zero, radius: 3.5f);
        scene.Ball("east", new Vec3(3f, 0f, 0f));
        scene.Ball("south", new Vec3(0f, 0f, -3f));
        scene.Ball("west", new Vec3(-3f, 0f, 0f));
        scene.Ball("north", new Vec3(0f, 0f, 3f));

        scene.Step();

        Assert.Equal(
            [
                "bomb enter east", "east enter bomb", "bomb enter south", "south enter bomb",
                "bomb enter west", "west enter bomb", "bomb enter north", "north enter bomb",
            ],
            scene.Take());
    }

    /// <summary>
    /// Colliders at the ends of the number range, too far apart for any grid to span, meet everyone
    /// instead; one lost to a NaN position touches nothing and hides nothing.
    /// </summary>
    [Fact]
    public void Far_out_and_nan_colliders_neither_break_nor_hide_contacts()
    {
        // This is just below the largest float, about 3.4e38. The distance from east to west would
        // be 6e38, which overflows to infinity.
        const float Far = 3e38f;
        using var scene = new ContactScene();
        scene.Physics.SetLayerCollision(1, 1, false);
        scene.Ball("near", Vec3.zero);
        scene.Ball("near bullet", new Vec3(0.55f, 0f, 0f), radius: 0.1f, layer: 1);
        scene.Ball("east", new Vec3(Far, 0f, Far));
        scene.Ball("east bullet", new Vec3(Far, 0f, Far), radius: 0.1f, layer: 1);
        scene.Ball("west", new Vec3(-Far, 0f, -Far));
        scene.Ball("west bullet", new Vec3(-Far, 0f, -Far), radius: 0.1f, layer: 1);
        // One of the lost pair has NaN in x and the other in y, and they are on different layers,
        // so a bad coordinate is tried on both axes and on both layers.
        scene.Ball("lost", new Vec3(float.NaN, 0f, 0f));
        scene.Ball("lost bullet", new Vec3(0f, float.NaN, 0f), layer: 1);

        scene.Step();

        Assert.Equal(
            [
                "near enter near bullet", "near bullet enter near", "east enter east bullet", "east bullet enter east",
                "west enter west bullet", "west bullet enter west",
            ],
            scene.Take());
    }

    [Fact]
    public void A_warm_step_allocates_nothing()
    {
        using var scene = new ContactScene();
        // Without this the 2000 bullets would also meet each other, and the test would measure
        // mostly those pairs.
        scene.Physics.SetLayerCollision(1, 1, false);
        var spinner = new GameObject(scene.World, "spinner");
        // One full turn a second carries the bullets through the targets, so contacts keep
        // starting and ending while allocations are measured.
        spinner.AddComponent<Rigidbody>().angularVelocity = new Vec3(0f, 2f * MathF.PI, 0f);
        for (int i = 0; i < 2000; i++)
        {
            float angle = i * 0.0031f;
            var bullet = new GameObject(scene.World, "bullet") { layer = 1 };
            bullet.transform.SetParent(spinner.transform);
            // The angles run to about 6.2, just short of a full circle, and i % 7 spreads the
            // bullets over rings of radius 3 to 9.
            bullet.transform.position = new Vec3(MathF.Cos(angle) * (3f + (i % 7)), 0f, MathF.Sin(angle) * (3f + (i % 7)));
            bullet.AddComponent<SphereCollider>().radius = 0.1f;
        }

        for (int i = 0; i < 60; i++)
        {
            var target = new GameObject(scene.World, "target");
            // Integer division gives six rows of ten targets, with x from -5 to 4 and z from -3 to
            // 2.
            target.transform.position = new Vec3((i % 10) - 5f, 0f, (i / 10) - 3f);
            target.AddComponent<CapsuleCollider>().direction = 2;
        }

        PhysicsWorld physics = scene.Physics;
        // These steps let buffers grow to their working size before counting starts. PhysicsStep
        // is called directly so that the rest of the world's tick is not measured.
        for (int i = 0; i < 100; i++)
        {
            physics.PhysicsStep(ContactScene.StepSeconds);
        }

        var steady = new FrameAllocations();
        for (int i = 0; i < 100; i++)
        {
            steady.Begin();
            physics.PhysicsStep(ContactScene.StepSeconds);
            steady.End();
        }

        Assert.True(steady.Steady, steady.ToString());
        // A world in which nothing touched would also allocate nothing, so this shows that real
        // work was done.
        Assert.True(physics.ContactCount > 0);
    }

    private static GameObject RandomObject(World world, GameRandom random, string name)
    {
        var go = new GameObject(world, name) { layer = random.Range(0, 5) };
        // Heights stay within 0.3 of zero, which keeps the crowd in a thin layer where shapes meet
        // often.
        go.transform.position = new Vec3(random.Range(-10f, 10f), random.Range(-0.3f, 0.3f), random.Range(-10f, 10f));
        go.transform.rotation = Quat.Euler(0f, random.Range(0f, 360f), 0f);
        // The upper bound is excluded, so the choice is 0, 1 or 2 and the default case is the
        // capsule.
        switch (random.Range(0, 3))
        {
            case 0:
                go.AddComponent<SphereCollider>().radius = random.Range(0.1f, 0.8f);
                break;
            case 1:
                go.AddComponent<BoxCollider>().size = new Vec3(random.Range(0.2f, 2f), random.Range(0.2f, 1f), random.Range(0.2f, 2f));
                break;
            default:
                CapsuleCollider c = go.AddComponent<CapsuleCollider>();
                c.radius = random.Range(0.1f, 0.4f);
                c.height = random.Range(0.5f, 3f);
                c.direction = random.Range(0, 3);
                break;
        }

        // About one object in five is solid. Two solid ones give no trigger callbacks, which
        // exercises the rule that at least one side must be a trigger.
        go.GetComponent<Collider>()!.isTrigger = random.value < 0.8f;
        if (random.value < 0.5f)
        {
            go.AddComponent<Rigidbody>().velocity = new Vec3(random.Range(-4f, 4f), 0f, random.Range(-4f, 4f));
        }

        return go;
    }

    private static void Track(GameObject go, HashSet<(string, string)> heard, List<string> faults, List<Collider> colliders)
    {
        // The shared collections are set straight after the component is added, since its
        // callbacks use them without a null check. The object must already have its collider,
        // which is looked up below.
        PairWatch watch = go.AddComponent<PairWatch>();
        watch.heard = heard;
        watch.faults = faults;
        colliders.Add(go.GetComponent<Collider>()!);
    }

    private static List<(string, string)> BruteForce(PhysicsWorld physics, List<Collider> colliders)
    {
        var pairs = new List<(string, string)>();
        var shapes = new WorldShape[colliders.Count];
        for (int i = 0; i < colliders.Count; i++)
        {
            // Shapes are computed once per call, before the loops, so each of the roughly 44,700
            // ordered pairs needs just the test.
            shapes[i] = colliders[i].ComputeShape();
        }

        for (int i = 0; i < colliders.Count; i++)
        {
            // The inner loop starts at zero and not at i + 1, because the callbacks report a
            // contact from both sides and the lists must match in both directions.
            for (int j = 0; j < colliders.Count; j++)
            {
                Collider a = colliders[i];
                Collider b = colliders[j];
                // These conditions are the contact rule that the grid must reproduce; a change to
                // the rule in the physics world has to be made here too.
                if (i != j && a.isActiveAndEnabled && b.isActiveAndEnabled && (a.isTrigger || b.isTrigger) &&
                    physics.GetLayerCollision(a.gameObject.layer, b.gameObject.layer) && a.Owner != b.Owner &&
                    ShapeOverlap.Test(shapes[i], shapes[j]))
                {
                    pairs.Add((a.name, b.name));
                }
            }
        }

        // Both lists are sorted by the same tuple order, so equal contents compare equal. Objects
        // need distinct names, or two contacts would merge into one entry of the set.
        pairs.Sort();
        return pairs;
    }

    private static List<(string, string)> Sorted(HashSet<(string, string)> pairs)
    {
        var list = new List<(string, string)>(pairs);
        list.Sort();
        return list;
    }

    /// <summary>Keeps the contacts its object has heard of, and notes an enter or exit that makes no sense.</summary>
    private sealed class PairWatch : Component
    {
        public HashSet<(string, string)> heard = null!;
        public List<string> faults = null!;

        protected internal override void OnTriggerEnter(Collider other)
        {
            if (!heard.Add((name, other.name)))
            {
                faults.Add($"{name} entered {other.name} twice");
            }
        }

        protected internal override void OnTriggerExit(Collider other)
        {
            if (!heard.Remove((name, other.name)))
            {
                faults.Add($"{name} left {other.name} without entering");
            }
        }

        // An object out of play hears nothing more; it forgets what it touched.
        protected internal override void OnDisable() => heard.RemoveWhere(p => p.Item1 == name);
    }
}
