/*
 * Checks that the water textures drift in step across segments while each piece keeps a material
 * of its own. The first test plays the "coralStrait" stage for a long stretch and compares the
 * texture offsets of the water that is out at each check; the second lays two copies of one
 * segment by hand and compares their materials. Water and Collect gather the renderers by walking
 * down from the map root and picking them by texture name.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies.Map;

public sealed class MapWaterTests
{
    [Fact]
    public void AllTheStraitsWaterDriftsInStepWhereverAndWheneverItsSegmentWasLaid()
    {
        using var tw = new TestWorld(7);
        MapController map = null!;
        tw.LoadScene("level1", (w, scene) =>
        {
            SceneKit.MainCamera(w, Color.black);
            MapContent.Register(w);
            var gc = new GameObject(w, Tags.GameController) { tag = Tags.GameController };
            MapContent.Build(w, scene, gc.transform, "coralStrait");
            map = gc.GetComponent<MapController>()!;
        });

        var water = new List<MeshRenderer>();
        float? first = null;
        // Each check follows 480 more frames, so segments are laid at different moments; checks 1,
        // 4, 7 and 10 run at a quarter of the normal time scale.
        for (int check = 0; check < 12; check++)
        {
            // Slow motion on and off as in play: the drift follows scaled time like the clock it started from.
            tw.World.Time.timeScale = check % 3 == 1 ? 0.25f : 1f;
            tw.Step(60 * 8);
            // The list is gathered anew each time, because the set of active segments changes as
            // the map moves on.
            Water(map.WayMap!, water);
            Assert.True(water.Count >= 6, $"check {check}: only {water.Count} pieces of water out");
            // The first piece found is the reference for the others, so the test needs no absolute
            // offset.
            float phase = water[0].material!.mainTextureOffset.y;
            // Kept from the first check only, for the last assertion: water that stood still would
            // also be in step.
            first ??= phase;
            foreach (MeshRenderer r in water)
            {
                Assert.Equal(MapSegments.WaterDrift, r.GetComponent<UVTiling>()!.tilingSpeed);
                // The pattern repeats every whole unit, so the distance is measured around the
                // circle: offsets 0.9998 and 0.0002 give 0.0004 one way and 0.9996 the other, and
                // the smaller one counts.
                float apart = Frac(r.material!.mainTextureOffset.y - phase);
                Assert.True(MathF.Min(apart, 1f - apart) < 1e-3f, $"check {check}: {r.gameObject.name} of {r.transform.parent!.name} is {apart} out of step");
            }
        }

        // Without enough segments laid during the run, agreement between the pieces would prove
        // little.
        Assert.True(map.wayIndex >= 4 && map.longWayIndex >= 2, "too few segments were laid to compare");
        Assert.NotEqual(first!.Value, water[0].material!.mainTextureOffset.y);
    }

    [Fact]
    public void EachPieceOfWaterDriftsOnItsOwnMaterialSoThePooledBlueprintStaysClean()
    {
        using var tw = new TestWorld();
        MapCatalog catalog = MapContent.Catalog;
        GameObject a = null!, b = null!;
        tw.LoadScene("level1", (w, _) =>
        {
            // Both copies come from the same blueprint, so a material shared through it would turn
            // up as the same object in the two grounds.
            a = catalog.Segment("OpenSea").Instantiate(w, Vec3.zero, Quat.identity, null);
            b = catalog.Segment("OpenSea").Instantiate(w, new Vec3(0f, 0f, 30f), Quat.identity, null);
        });
        tw.Step(30);

        MeshRenderer groundA = a.transform.Find("Ground")!.GetComponent<MeshRenderer>()!, groundB = b.transform.Find("Ground")!.GetComponent<MeshRenderer>()!;
        Assert.NotSame(groundA.material, groundB.material);
        // The rule holds inside one segment too: its ground and its deeps do not share a material.
        Assert.NotSame(groundA.material, a.transform.Find(MapArt.Deeps)!.GetComponent<MeshRenderer>()!.material);
        Assert.True(groundA.material!.mainTextureOffset.y > 0f);
        // The reef patch is not water and must not drift.
        Assert.Null(a.transform.Find(MapArt.ReefPatch)!.GetComponent<UVTiling>());
    }

    /// <summary>The water renderers of every active segment under the map (the long coast's holder included).</summary>
    private static void Water(Transform root, List<MeshRenderer> found)
    {
        found.Clear();
        Collect(root, found);
    }

    private static void Collect(Transform t, List<MeshRenderer> found)
    {
        // An inactive object ends the walk for its whole branch, because activeSelf of a child
        // says nothing about its parents.
        if (!t.gameObject.activeSelf)
        {
            return;
        }

        // A renderer without a material, texture or texture name yields null, fails the string
        // pattern and is passed over.
        if (t.GetComponent<MeshRenderer>() is MeshRenderer r && r.sharedMaterial?.mainTexture?.name is string texture && MapArt.IsWater(texture))
        {
            found.Add(r);
        }

        for (int i = 0; i < t.childCount; i++)
        {
            Collect(t.GetChild(i), found);
        }
    }

    /// <summary>
    /// Rounding down keeps the result from 0 up to 1 for negative input as well: -0.25 gives 0.75.
    /// </summary>
    private static float Frac(float x) => x - MathF.Floor(x);
}
