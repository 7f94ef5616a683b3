/*
 * Checks the direct sphere query, which fills a caller's list with the colliders in reach and
 * returns their count, without using contact callbacks. Shapes are placed just inside or just
 * outside the radius, so a test on centres or bounding boxes alone would give a different set. The
 * query reads the present state of the scene and does not depend on a step having run.
 */
using System.Collections.Generic;
using Xunit;

namespace ZephyrJet.Platform.Tests.Physics;

public sealed class OverlapSphereTests
{
    private const int Player = 3;

    [Fact]
    public void The_blast_finds_every_shape_it_reaches_on_the_masked_layers_where_they_stand_now()
    {
        using var scene = new ContactScene();
        scene.Ball("touching ball", new Vec3(2.5f, 0f, 0f), layer: Player);
        // The nearest edge is at (1, 1) in x and z, about 1.41 from the origin, although the
        // centre is 2.12 away. The box at (2, 0, 2) comes no closer than 2.12, yet its bounds
        // would pass a per-axis check.
        scene.Add("box corner in reach", Shape.Box(1f, 1f, 1f), new Vec3(1.5f, 0f, 1.5f), layer: Player);
        scene.Add("capsule lying across", Shape.Capsule(0.25f, 10f, 0), new Vec3(0f, 0f, -2.2f), layer: Player);
        scene.Ball("solid ball", new Vec3(0f, 0f, 1f), layer: Player, trigger: false);
        scene.Ball("out of reach", new Vec3(2.6f, 0f, 0f), layer: Player);
        scene.Add("box corner out of reach", Shape.Box(1f, 1f, 1f), new Vec3(2f, 0f, 2f), layer: Player);
        GameObject otherLayer = scene.Ball("other layer", Vec3.zero, layer: 0);
        scene.Ball("disabled", Vec3.zero, layer: Player).GetComponent<Collider>()!.enabled = false;
        scene.Ball("inactive", Vec3.zero, layer: Player).SetActive(false);
        GameObject moved = scene.Ball("moved in since the last step", new Vec3(50f, 0f, 0f), layer: Player);
        scene.Step();
        moved.transform.position = new Vec3(0f, 0f, -1f);
        // The list starts with a collider the mask excludes; its absence afterwards shows that the
        // query replaces old contents.
        var results = new List<Collider> { otherLayer.GetComponent<Collider>()! };

        int found = scene.Physics.OverlapSphere(Vec3.zero, 2f, results, 1 << Player);

        Assert.Equal(5, found);
        Assert.Equal(
            ["box corner in reach", "capsule lying across", "moved in since the last step", "solid ball", "touching ball"],
            Names(results));
    }

    [Fact]
    public void The_default_mask_takes_every_layer()
    {
        using var scene = new ContactScene();
        scene.Ball("scenery", Vec3.zero, layer: 0);
        scene.Ball("player", Vec3.zero, layer: Player);
        scene.Ball("top layer", Vec3.zero, layer: 31);
        var results = new List<Collider>();

        Assert.Equal(3, scene.Physics.OverlapSphere(Vec3.zero, 0.1f, results));
    }

    private static List<string> Names(List<Collider> colliders)
    {
        var names = new List<string>();
        foreach (Collider c in colliders)
        {
            names.Add(c.name);
        }

        // Sorted so that the assertion does not depend on the order in which the query finds
        // colliders.
        names.Sort(System.StringComparer.Ordinal);
        return names;
    }
}
