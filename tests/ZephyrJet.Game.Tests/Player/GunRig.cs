/*
 * Builds a headless fighter whose weapon objects can be watched as they are switched on and off.
 * The constructor makes the store fixture, which supplies the world, then the bomb and screen-end
 * objects, then the fighter with its five ladders, and steps one frame. After that a caller sets
 * levels through Guns or Data, calls Start, and reads the result as one string from Firing.
 * Disposing the rig disposes the fixture.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Game.Tests.Player;

/// <summary>
/// A fighter with small ladders for <see cref="PlayerBulletController"/>: 4 Scattering levels,
/// 5 Sharp, 3 laser, 3 homing and 3 straight missile levels. Each gun or missile level is an
/// object "ladder n" whose controller fires a pattern without bullets; each laser level a beam.
/// A "GameController" holds the bombs.
/// </summary>
internal sealed class GunRig : IDisposable
{
    private readonly StoreFixture store;

    public GunRig()
    {
        // Comes first because World, Tw and Data all read through the fixture.
        store = new StoreFixture();
        Bombs = new GameObject(World, "GameController") { tag = Tags.GameController }.AddComponent<GameController>();
        // A MyLaser rests its idle end on the object with this tag, so it is in the world before
        // the beams are made.
        new GameObject(World, "ScreenEnd") { tag = Tags.ScreenEnd }.transform.position = new Vec3(0f, 0f, 11f);
        // All five ladders are assigned inside one construction scope, so the gun controller is
        // fully wired before the first frame is stepped.
        using (World.Construct())
        {
            var root = new GameObject(World, "Fighter");
            var body = new GameObject(World, "Body");
            body.transform.SetParent(root.transform, false);
            Guns = body.AddComponent<PlayerBulletController>();
            // The weapons hang from the root, beside "Body" and not under it, so the controller
            // reaches them through these arrays and not as its own children.
            Guns.Scattering = Ladder(root, nameof(Bullet_type.Scattering), 4);
            Guns.Sharp = Ladder(root, nameof(Bullet_type.Sharp), 5);
            Guns.Laser = Beams(root, 3);
            Guns.homingmissle = Ladder(root, nameof(Missle_type.homingmissle), 3);
            Guns.missle = Ladder(root, nameof(Missle_type.missle), 3);
            Root = root;
        }

        Tw.Step();
    }

    public TestWorld Tw => store.Tw;

    public World World => Tw.World;

    public GameDataManager Data => store.Data;

    public GameObject Root { get; }

    public PlayerBulletController Guns { get; }

    public GameController Bombs { get; }

    /// <summary>The weapon objects switched on, e.g. "Sharp 2 + homingmissle 0"; controllers that are not running are marked "(idle)".</summary>
    public string Firing()
    {
        var on = new List<string>();
        // This order fixes the order of the names in the result, guns before missiles, whichever
        // was switched on first. With nothing on, the result is an empty string.
        foreach (GameObject[] ladder in new[] { Guns.Scattering, Guns.Sharp, Guns.Laser, Guns.homingmissle, Guns.missle })
        {
            foreach (GameObject weapon in ladder)
            {
                // Reads the object's own switch, so a weapon counts as on even if a parent is
                // inactive.
                if (weapon.activeSelf)
                {
                    ShotController? controller = weapon.GetComponent<ShotController>();
                    // A laser level has no ShotController and is listed by its name alone; the
                    // idle mark needs a controller that exists but is not running.
                    on.Add(controller == null || controller.IsRunning ? weapon.name : weapon.name + " (idle)");
                }
            }
        }

        return string.Join(" + ", on);
    }

    /// <summary>Starts the guns and lets the switch take effect.</summary>
    public void Start()
    {
        Guns.startShoot();
        // The switch is read a frame after it is asked for, so a call to Firing straight after
        // Start sees the new state.
        Tw.Step();
    }

    public void Dispose() => store.Dispose();

    /// <summary>
    /// Levels are named from 0, so four Scattering levels run from "Scattering 0" to "Scattering
    /// 3", and the array index equals the number in the name.
    /// </summary>
    private static GameObject[] Ladder(GameObject root, string name, int levels)
    {
        var objects = new GameObject[levels];
        for (int i = 0; i < levels; i++)
        {
            GameObject weapon = Child(root, name + " " + i);
            ShotController controller = weapon.AddComponent<ShotController>();
            // The pattern is given no bullet blueprint: the controller can run it, but no bullets
            // leave.
            LinearShot2 pattern = Child(weapon, "pattern").AddComponent<LinearShot2>();
            controller.ShotList.Add(new ShotInfo(pattern, 1f));
            objects[i] = weapon;
        }

        return objects;
    }

    private static GameObject[] Beams(GameObject root, int levels)
    {
        var objects = new GameObject[levels];
        for (int i = 0; i < levels; i++)
        {
            GameObject weapon = Child(root, nameof(Bullet_type.laser) + " " + i);
            MyLaser beam = weapon.AddComponent<MyLaser>();
            // The beam's points are children of the weapon, so they start at its place and move
            // with the fighter.
            beam.c1 = Child(weapon, "c1").transform;
            beam.c2 = Child(weapon, "c2").transform;
            beam.end = Child(weapon, "end").transform;
            objects[i] = weapon;
        }

        return objects;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(parent.World, name);
        // False keeps the local pose, so the new object sits exactly on its parent.
        go.transform.SetParent(parent.transform, false);
        return go;
    }
}
