/*
 * Measures whether a menu frame allocates, where a frame is one world step plus the collection of
 * its draw items. The page is opened first, 90 unmeasured frames follow, and then 120 frames are
 * each bracketed by Begin and End on one FrameAllocations, whose verdict is asserted.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

public sealed class MenuSteadyFrameTests
{
    [Theory]
    [InlineData("main")]
    [InlineData("stage")]
    [InlineData("callsign")]
    [InlineData("keys")]
    public void AMenuFrameWithTheLiveBackdropAndItsInterfaceMakesNoGarbage(string page)
    {
        using var rig = new MenuRig();
        // "main" matches no case, so it measures the menu just as the rig opened it.
        switch (page)
        {
            case "stage":
                rig.Menu.startBtnClicked();
                break;
            case "callsign":
                rig.Menu.globalBtnClicked();
                rig.Menu.renameBtnClicked();
                break;
            case "keys":
                // The keys lead: the focus is checked against the buttons each frame.
                rig.Tw.Input.Tap(Key.Down);
                break;
        }

        // One list serves all frames: Clear keeps its capacity, so a refill of similar size does
        // not allocate.
        var items = new List<UIDrawItem>(256);
        void Frame()
        {
            rig.Tw.Step();
            items.Clear();
            rig.World.UI().CollectDrawItems(items);
        }

        for (int i = 0; i < 90; i++)
        {
            Frame();
        }

        var steady = new FrameAllocations();
        for (int i = 0; i < 120; i++)
        {
            steady.Begin();
            Frame();
            steady.End();
        }

        Assert.True(steady.Steady, steady.ToString());
    }
}
