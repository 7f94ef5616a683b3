/*
 * Checks that a busy interface frame allocates nothing in the steady state. The scene combines a
 * playing playlist, a hovered button, a scroll list under a held drag, and running fades and
 * tweens. The local Frame function moves the mouse, steps the world and collects the draw items,
 * first to warm up and then under measurement.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Platform.Tests.UI;

public sealed class SteadyFrameTests
{
    [Fact]
    public void AFrameWithHoverDragTweensFadeAndDrawingMakesNoGarbage()
    {
        using var rig = new UIRig();
        AudioManager audio = rig.World.Audio();
        audio.RegisterPlaylistClips("stage1");
        audio.StartPlaylistClip("stage1");
        UIPanel hud = rig.Widget<UIPanel>("hud", 0, 0, 480, 800);
        UIButton pause = rig.Button("pause", 400, 20, 60, 60, parent: hud.gameObject);
        rig.Widget<UILabel>("score", 20, 20, 200, 40, hud.gameObject).text = "0";
        rig.Widget<UIProgressBar>("bar", 20, 700, 400, 20, hud.gameObject).value = 0.5f;
        UIPanel list = rig.Widget<UIPanel>("list", 0, 200, 480, 300);
        var content = new GameObject(rig.World, "content");
        content.transform.SetParent(list.transform, false);
        for (int i = 0; i < 8; i++)
        {
            rig.Widget<UISprite>("row", 0, i * 60, 480, 60, content).depth = i % 2;
        }

        list.gameObject.AddComponent<UIScrollView>().movement = UIScrollMovement.Vertical;
        // One list is cleared and refilled in each frame, so collecting the draw items needs no
        // new list.
        var items = new List<UIDrawItem>(64);

        void Frame(int i)
        {
            // The pointer climbs from 300 to 251 and jumps back, so the drag keeps moving within
            // the list.
            rig.Tw.MoveMouse(rig.Screen(240, 300 - (i % 50)));
            rig.Tw.Step();
            items.Clear();
            rig.World.UI().CollectDrawItems(items);
        }

        rig.MoveTo(430, 50);
        Assert.Equal(UIButtonState.Hover, pause.state);
        // The press is never released, which keeps the drag going through the measured frames.
        rig.Press(240, 300);
        for (int i = 0; i < 30; i++)
        {
            Frame(i);
        }

        // The ten-second fades and tweens outlast the 120 measured frames. One frame runs after
        // starting them to keep their start-up out of the count.
        audio.FadeAllPlaylistsToVolume(0f, 10f);
        UITween.Alpha(hud, 0f, 10f);
        UITween.LocalPosition(hud, new Vec3(0f, -100f, 0f), 10f);
        Frame(0);
        var steady = new FrameAllocations();
        for (int i = 0; i < 120; i++)
        {
            steady.Begin();
            Frame(i);
            steady.End();
        }

        Assert.True(rig.World.UI().isPressing);
        Assert.True(steady.Steady, steady.ToString());
    }
}
