/*
 * Checks how the world decides which renderers are in view and whom it tells. Cameras and sprites
 * come from RenderFixtures; a step judges visibility, which then shows in isVisible, in the
 * journals and in the lists handed to the host. Moving an object or switching a renderer therefore
 * needs a step before its effect is read. Journal entries carry the frame number, so adding or
 * removing a step shifts the expected strings.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Rendering;

public sealed class VisibilityTests
{
    [Fact]
    public void AnObjectHearsOnceWhenItEntersTheViewAndOnceWhenItLeaves()
    {
        using var tw = new TestWorld();
        RenderFixtures.TopDownCamera(tw.World, new Vec3(0f, 20f, 0f));
        (SpriteRenderer sprite, VisibilityJournal journal) = RenderFixtures.Sprite(tw.World, new Vec3(0f, 0f, 30f));
        VisibilityJournal asleep = sprite.gameObject.AddComponent<VisibilityJournal>();
        // A disabled component on the same object must hear nothing, even while its enabled
        // neighbour is told.
        asleep.enabled = false;

        tw.Step(3);
        sprite.transform.position = Vec3.zero;
        tw.Step(3);
        sprite.transform.position = new Vec3(0f, 0f, -30f);
        tw.Step(3);

        // Frames 1 to 3 pass out of view, frame 4 is the first in view and frame 7 the first out
        // again; the frames between add no entries.
        Assert.Equal(new[] { "visible@4", "invisible@7" }, journal.Entries);
        Assert.Empty(asleep.Entries);
        Assert.False(sprite.isVisible);
    }

    [Fact]
    public void ADisabledRendererSendsNothingAndStartsUnseenWhenEnabledAgain()
    {
        using var tw = new TestWorld();
        RenderFixtures.TopDownCamera(tw.World, new Vec3(0f, 20f, 0f));
        (SpriteRenderer sprite, VisibilityJournal journal) = RenderFixtures.Sprite(tw.World, Vec3.zero);
        sprite.enabled = false;
        tw.Step(2);
        Assert.Empty(journal.Entries);

        sprite.enabled = true;
        tw.Step();
        sprite.enabled = false;
        tw.Step();
        Assert.False(sprite.isVisible);
        sprite.enabled = true;
        tw.Step();

        // Disabling in frame 4 resets isVisible without an "invisible" entry, so frame 5 counts as
        // a fresh entrance.
        Assert.Equal(new[] { "visible@3", "visible@5" }, journal.Entries);
    }

    [Fact]
    public void AnObjectLeavesOnlyWhenNoCameraSeesItAnyMore()
    {
        using var tw = new TestWorld();
        RenderFixtures.TopDownCamera(tw.World, new Vec3(0f, 20f, 0f));
        Camera right = RenderFixtures.TopDownCamera(tw.World, new Vec3(12f, 20f, 0f), name: "EffectCamera");
        (SpriteRenderer sprite, VisibilityJournal journal) = RenderFixtures.Sprite(tw.World, Vec3.zero);

        tw.Step();
        sprite.transform.position = new Vec3(12f, 0f, 0f); // out of the first view, inside the second
        tw.Step();
        // In frame 2 the sprite passes from one camera's view to the other's. Visibility is pooled
        // over the cameras, so no entry is written.
        Assert.Equal(new[] { "visible@1" }, journal.Entries);

        // The second camera was the last one seeing the sprite; once it is disabled, the sprite
        // leaves the view without having moved.
        right.enabled = false;
        tw.Step();
        Assert.Equal(new[] { "visible@1", "invisible@3" }, journal.Entries);
    }

    // A perspective camera at y = 20 with a 60° view on the 480 x 800 screen sees ±0.577 of
    // the depth along z and ±0.346 along x. A sprite of size 1 is held by a cube of ±0.71, whose
    // bottom at depth 20.71 sees ±11.96 along z and ±7.17 along x, plus the cube's 0.71.
    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(7.4f, 0f, 0f, true)]
    [InlineData(8.1f, 0f, 0f, false)]
    [InlineData(0f, 0f, 12f, true)]
    [InlineData(0f, 0f, -12.9f, false)]
    [InlineData(17f, -30f, 0f, true)]   // deeper down the view is wider
    [InlineData(0f, 25f, 0f, false)]    // above the camera
    [InlineData(0f, 20.5f, 0f, false)]  // level with the camera, short of its near plane
    public void ATopDownCameraSeesThePlayFieldBelowIt(float x, float y, float z, bool seen)
    {
        using var tw = new TestWorld();
        RenderFixtures.TopDownCamera(tw.World, new Vec3(0f, 20f, 0f));
        (SpriteRenderer sprite, _) = RenderFixtures.Sprite(tw.World, new Vec3(x, y, z));
        tw.Step();

        // At y = 0 the limits are 7.17 + 0.71 = 7.88 along x and 11.96 + 0.71 = 12.67 along z, so
        // 7.4 and 12 are seen while 8.1 and 12.9 are not. At y = -30 the limit along x grows to
        // about 18.3, which takes in 17.
        Assert.Equal(seen, sprite.isVisible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTopDownShortcutAgreesWithTheCamerasOwnTest(bool orthographic)
    {
        using var tw = new TestWorld();
        Camera cam = RenderFixtures.TopDownCamera(tw.World, new Vec3(1f, 20f, -2f), orthographic);
        var sprites = new List<SpriteRenderer>();
        // The grid reaches past the view on each side and its height varies with x and z, so
        // sprites lie inside, outside and near the edges at many depths, all below the camera.
        for (float x = -12f; x <= 12f; x += 0.75f)
        {
            for (float z = -16f; z <= 16f; z += 0.75f)
            {
                sprites.Add(RenderFixtures.Sprite(tw.World, new Vec3(x, (x + z) * 0.5f, z)).Sprite);
            }
        }

        tw.Step();

        int seen = 0;
        foreach (SpriteRenderer s in sprites)
        {
            // SeesBounds serves as the reference; the stepped result must match it sprite by
            // sprite.
            Assert.True(cam.SeesBounds(s.bounds) == s.isVisible, $"sprite at {s.transform.position}");
            seen += s.isVisible ? 1 : 0;
        }

        // Guards against an empty agreement, in which both tests call nearly everything seen or
        // nearly everything unseen.
        Assert.InRange(seen, 50, sprites.Count - 50);
    }

    [Fact]
    public void ATiltedCameraIsTestedByItsFullView()
    {
        using var tw = new TestWorld();
        var go = new GameObject(tw.World, "side camera");
        // The camera looks along +z, pitched 15° down. The origin lies 20 ahead and 5 below, about
        // 14° down and so near the middle of the view; the other sprite is 20 behind.
        go.transform.SetPositionAndRotation(new Vec3(0f, 5f, -20f), Quat.Euler(15f, 0f, 0f));
        go.AddComponent<Camera>();
        (SpriteRenderer ahead, _) = RenderFixtures.Sprite(tw.World, new Vec3(0f, 0f, 0f));
        (SpriteRenderer behind, _) = RenderFixtures.Sprite(tw.World, new Vec3(0f, 0f, -40f));
        tw.Step();

        Assert.True(ahead.isVisible);
        Assert.False(behind.isVisible);
    }

    [Fact]
    public void ObjectsThatDespawnThemselvesOnLeavingAllHearItOnceInTheSameFrame()
    {
        using var tw = new TestWorld();
        RenderFixtures.TopDownCamera(tw.World, new Vec3(0f, 20f, 0f));
        var bullets = new List<(GameObject Go, DespawnWhenInvisible Journal)>();
        for (int i = 0; i < 5; i++)
        {
            var go = new GameObject(tw.World, "bullet" + i);
            go.AddComponent<SpriteRenderer>();
            // The journal deactivates its object from inside the callback, so the set of active
            // renderers changes while leaving is still being reported.
            bullets.Add((go, go.AddComponent<DespawnWhenInvisible>()));
        }

        tw.Step();
        foreach ((GameObject go, _) in bullets)
        {
            go.transform.position = new Vec3(0f, 0f, 50f);
        }

        // The bullets leave in frame 2; the two extra frames would expose a repeated or late
        // callback.
        tw.Step(3);
        foreach ((GameObject go, DespawnWhenInvisible journal) in bullets)
        {
            Assert.False(go.activeSelf);
            // Identical entries for the five bullets show that none was skipped when an earlier
            // one switched itself off.
            Assert.Equal(new[] { "visible@1", "invisible@2" }, journal.Entries);
        }

        // Taken from the pool again: seen anew.
        bullets[0].Go.transform.position = Vec3.zero;
        bullets[0].Go.SetActive(true);
        tw.Step();
        // One step, then three, then one make this frame 5.
        Assert.Equal("visible@5", bullets[0].Journal.Entries[^1]);
    }

    [Fact]
    public void ACameraAboutToDrawTellsOnlyTheObjectsItSees()
    {
        using var tw = new TestWorld();
        Camera main = RenderFixtures.TopDownCamera(tw.World, new Vec3(0f, 20f, 0f));
        Camera effect = RenderFixtures.TopDownCamera(tw.World, new Vec3(30f, 20f, 0f), name: "EffectCamera");
        var go = new GameObject(tw.World, "heat");
        go.AddComponent<MeshRenderer>();
        WillRenderJournal journal = go.AddComponent<WillRenderJournal>();
        Visibility visibility = tw.World.Visibility();

        visibility.NotifyWillRender(main);
        Assert.Empty(journal.Cameras); // not yet judged visible

        tw.Step();
        visibility.NotifyWillRender(main);
        visibility.NotifyWillRender(effect);
        // The move counts only after the next step, since NotifyWillRender relies on the
        // visibility judged there.
        go.transform.position = new Vec3(30f, 0f, 0f);
        tw.Step();
        visibility.NotifyWillRender(main);
        visibility.NotifyWillRender(effect);
        go.transform.position = new Vec3(0f, 0f, 60f);
        tw.Step();
        visibility.NotifyWillRender(main);
        visibility.NotifyWillRender(effect);

        // Of the six calls after the first step, two reach the object: main while it is at the
        // origin, effect while it is at x = 30. At z = 60 neither camera sees it.
        Assert.Equal(new[] { "Main Camera", "EffectCamera" }, journal.Cameras);
    }

    [Fact]
    public void TheHostGetsTheRenderersSomeCameraSees()
    {
        using var tw = new TestWorld();
        RenderFixtures.TopDownCamera(tw.World, new Vec3(0f, 20f, 0f));
        (SpriteRenderer inView, _) = RenderFixtures.Sprite(tw.World, Vec3.zero);
        RenderFixtures.Sprite(tw.World, new Vec3(0f, 0f, 40f));
        (SpriteRenderer gone, _) = RenderFixtures.Sprite(tw.World, Vec3.one);
        tw.Step();
        // This sprite was in view in the first frame, so its absence from the list comes from the
        // removal and not from its position.
        tw.World.Destroy(gone.gameObject);
        tw.Step();

        var visible = new List<Renderer>();
        tw.World.Visibility().GetVisibleRenderers(visible);
        Assert.Equal(new Renderer[] { inView }, visible);
    }
}
