/*
 * Checks the shimmering air from the finished stage down to single effects. In a stage, a second
 * camera draws objects on one layer into a texture, and a pass on the main camera uses that
 * texture to bend its picture; these tests check the wiring between the two cameras, the pass and
 * the layer. The others spawn explosions and bombs from the pool, or build a lone heat object, and
 * follow how the heat grows, fades and starts afresh.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Bombs;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

/// <summary>The heat haze as the stages use it: the two cameras, the pass, and what shimmers.</summary>
public sealed class HeatHazeTests
{
    /// <summary>
    /// Layer number used both for objects' layers and, shifted into a bit, for camera masks: 1
    /// &lt;&lt; 15 is 32768.
    /// </summary>
    private const int HeatLayer = 15;

    private static TestWorld StageOne()
    {
        var tw = new TestWorld(seed: 7);
        tw.LoadScene("level1", (w, s) => StageScene.BuildOrRefuse(w, s, 1, debug: false));
        // The stage needs frames before it is inspected, because the heat texture is made on the
        // first one.
        tw.Step(2);
        return tw;
    }

    [Fact]
    public void AStageBendsItsPictureByWhatOnlyItsEffectCameraSees()
    {
        using TestWorld tw = StageOne();
        Camera main = tw.World.Cameras.main!;
        SpaceDistortion pass = main.GetComponent<SpaceDistortion>()!;
        Camera effect = pass.effectCamera!;

        Assert.Equal(DistortionObject.MainCameraName, main.gameObject.name);
        Assert.Equal(DistortionObject.EffectCameraName, effect.gameObject.name);
        Assert.Same(main.transform, effect.transform.parent);
        // The mask equals this single bit, so the effect camera sees nothing else, while the main
        // camera must lack the bit or it would draw the heat objects as ordinary ones.
        Assert.Equal(1 << HeatLayer, effect.cullingMask);
        Assert.Equal(0, main.cullingMask & (1 << HeatLayer));
        // With the same view angle and the main camera as parent, the heat picture lines up with
        // the picture it bends.
        Assert.Equal(main.fieldOfView, effect.fieldOfView);

        // The heat picture is made on the first frame, cleared to "no push", and handed to the pass.
        Assert.NotNull(pass.heatTex);
        Assert.Same(pass.heatTex, effect.targetTexture);
        Assert.Same(pass.heatTex, pass.screenMat!.GetTexture(SpaceDistortion.DistortionSlot));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0f), effect.backgroundColor);
    }

    [Fact]
    public void TheFightersExhaustShimmersBehindItOnTheHeatLayerAndScrollsOnlyWhenTheEffectCameraDrawsIt()
    {
        using TestWorld tw = StageOne();
        tw.Step(10);
        GameObject fighter = tw.World.FindWithTag(Tags.PlayerParent)!;
        DistortionObject heat = fighter.GetComponentInChildren<DistortionObject>()!;
        Assert.Equal(HeatLayer, heat.gameObject.layer);
        // The fighter faces +z, so a smaller z is behind it.
        Assert.True(heat.transform.position.z < fighter.transform.position.z, "the heat is not behind the fighter");

        Camera main = tw.World.Cameras.main!;
        Camera effect = main.GetComponent<SpaceDistortion>()!.effectCamera!;
        Material haze = heat.GetComponent<Renderer>()!.sharedMaterial!;
        float before = haze.mainTextureOffset.y;
        // The render notice is sent by hand, once for each camera. The offset must hold still for
        // the main camera and move for the effect camera, so the scroll does not depend on how
        // many cameras draw the object.
        tw.World.Visibility().NotifyWillRender(main);
        Assert.Equal(before, haze.mainTextureOffset.y);
        tw.World.Visibility().NotifyWillRender(effect);
        Assert.NotEqual(before, haze.mainTextureOffset.y);
    }

    public static TheoryData<string, bool> Explosions => new()
    {
        { "ExplosionSmall", false },
        { "ExplosionHull", false },
        { "ExplosionSpark", false },
        { "ExplosionLarge", true },
        { "ExplosionShip", true },
    };

    [Theory]
    [MemberData(nameof(Explosions))]
    public void OnlyBigExplosionsBendTheAirAndThrowWreckage(string effect, bool big)
    {
        using var tw = new TestWorld();
        GameObject blast = tw.World.SharedPool().Spawn(EnemyContent.Catalog.Effects.Effects[effect], Vec3.zero, Quat.identity).gameObject;
        // One flag serves both checks: a big blast has a heat fade and a debris burst, a small one
        // has neither.
        Assert.Equal(big, blast.GetComponentInChildren<HeatFade>() != null);
        Assert.Equal(big, blast.GetComponent<DebrisBurst>() != null);
    }

    public static TheoryData<string> Bombs => new() { BombContent.Boom1.Name, BombContent.Boom2.Name };

    [Theory]
    [MemberData(nameof(Bombs))]
    public void ABombsHeatSpreadsAndDiesAwayAndTheNextBombStartsStrongAgain(string bomb)
    {
        using var tw = new TestWorld();
        // The test data carries names, so the blueprint is picked again here.
        Blueprint blueprint = bomb == BombContent.Boom1.Name ? BombContent.Boom1 : BombContent.Boom2;
        SharedPool pool = tw.World.SharedPool();
        Transform blast = pool.Spawn(blueprint, BombContent.BlastPoint, Quat.identity);
        HeatFade heat = blast.GetComponentInChildren<HeatFade>()!;
        Assert.Equal(HeatLayer, heat.gameObject.layer);
        float startAcross = heat.transform.localScale.x;
        Assert.Equal(heat.strength, heat.heat!.color.a, 4);

        // The extra 0.1 s goes past the end of the fade, where alpha and scale must rest at their
        // final values and not overshoot.
        tw.StepSeconds(heat.seconds + 0.1f);
        Assert.Equal(0f, heat.heat.color.a, 4);
        Assert.Equal(heat.endScale, heat.transform.localScale.x, 4);
        Assert.True(startAcross < heat.transform.localScale.x);

        pool.Despawn(blast);
        pool.Spawn(blueprint, BombContent.BlastPoint, Quat.identity);
        // These checks read the first blast's heat again, expecting the pool to hand out the same
        // object with its alpha and size put back. Without that reset a reused bomb would start
        // invisible and at full spread.
        Assert.Equal(heat.strength, heat.heat.color.a, 4);
        Assert.Equal(startAcross, heat.transform.localScale.x, 4);
    }

    [Fact]
    public void TheHeatFadesInGameTimeSoSlowMotionStretchesIt()
    {
        using var tw = new TestWorld();
        var go = new GameObject(tw.World, "Heat");
        var haze = new Material("haze");
        HeatFade fade;
        using (tw.World.Construct())
        {
            fade = go.AddComponent<HeatFade>();
            fade.heat = haze;
            fade.strength = 0.8f;
            fade.seconds = 1f;
        }

        // One real second at 0.2 is 0.2 s of game time, a fifth of the one-second fade; the range
        // leaves room for a frame more or less.
        tw.World.Time.timeScale = 0.2f;
        tw.StepSeconds(1f);
        Assert.InRange(fade.Progress, 0.19f, 0.22f);
        float left = 1f - fade.Progress;
        // The fade follows the square of what is left: at progress 0.2, 0.8 × 0.8 × 0.8 gives an
        // alpha of 0.512.
        Assert.Equal(0.8f * left * left, haze.color.a, 4);
    }

    [Fact]
    public void EveryDistortingObjectOfTheStageIsOnTheHeatLayer()
    {
        using TestWorld tw = StageOne();
        var all = new List<DistortionObject>();
        // Inactive objects count too, since one on the wrong layer would go unnoticed until it was
        // switched on.
        tw.World.FindObjectsOfType(all, includeInactive: true);
        // The check on all items passes for an empty list, so the list must first be shown to hold
        // something.
        Assert.NotEmpty(all);
        Assert.All(all, d => Assert.Equal(HeatLayer, d.gameObject.layer));
    }
}
