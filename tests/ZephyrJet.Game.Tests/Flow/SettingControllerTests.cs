/*
 * These tests cover the switch between left and right control: what it shows when enabled, what a
 * click stores, and whom the static changeCtrl event tells. Switch builds a controller with four
 * bare objects for its on and off pictures, and the tests compare their visibility with Looks. The
 * event keeps separate handlers for each world, so a handler belongs to the world that is current
 * when it subscribes.
 */
using System.Collections.Generic;
using System.Threading;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Flow;

public sealed class SettingControllerTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void OnEnableTheSwitchShowsTheStoredChoiceAndAFreshInstallationIsOnTheRight(int? stored, bool left)
    {
        using var fx = new StoreFixture();
        // A null case leaves the key unset, as on a fresh installation. A stored 0 means left and
        // 1 means right.
        if (stored is int value)
        {
            fx.Store.SetInt(PrefsKeys.ctrltype, value);
        }

        SettingController sc = Switch(fx.Tw.World);

        Assert.Equal(Looks(left), Shown(sc));
    }

    [Theory]
    [InlineData(nameof(SettingController.LeftButtonClick), true, 0)]
    [InlineData(nameof(SettingController.RightButtonClick), false, 1)]
    public void AChoiceIsStoredShownAndThenAnnouncedEvenWhenItIsTheCurrentOne(string button, bool direct, int stored)
    {
        using var fx = new StoreFixture();
        // The value stored beforehand is the one the button is about to choose, so the
        // announcement has to come even though nothing changes.
        fx.Store.SetInt(PrefsKeys.ctrltype, stored);
        SettingController sc = Switch(fx.Tw.World);
        var heard = new List<bool>();
        // The handler reads the choice back from the data while it is being called.
        ChangeCtrlType handler = () => heard.Add(fx.Data.getCtrlType());
        SettingController.changeCtrl += handler;

        // Attribute data can't hold a delegate, so the button's method is passed by name and
        // looked up by reflection.
        typeof(SettingController).GetMethod(button)!.Invoke(sc, null);

        Assert.Equal(new[] { direct }, heard);
        Assert.Equal(stored, fx.Store.GetInt(PrefsKeys.ctrltype));
        Assert.Equal(Looks(direct), Shown(sc));
        SettingController.changeCtrl -= handler;
    }

    [Fact]
    public void RemovingAHandlerThatIsNotSubscribedChangesNothingAndRemovingOneLeavesTheOthers()
    {
        using var fx = new StoreFixture();
        SettingController sc = Switch(fx.Tw.World);
        var heard = new List<string>();
        ChangeCtrlType a = () => heard.Add("a");
        ChangeCtrlType b = () => heard.Add("b");
        SettingController.changeCtrl += a;
        SettingController.changeCtrl += b;

        // This lambda is a new delegate that equals neither a nor b, so removing it must leave
        // both in place.
        SettingController.changeCtrl -= () => heard.Add("never subscribed");
        sc.LeftButtonClick();
        SettingController.changeCtrl -= a;
        sc.RightButtonClick();

        // The left click reaches a and b. After a is removed the right click reaches only b.
        Assert.Equal(new[] { "a", "b", "b" }, heard);
    }

    [Fact]
    public void EachWorldHasItsOwnHandlers()
    {
        using var first = new StoreFixture();
        int heard = 0;
        // The handler is added while only the first world exists, so the click in the second must
        // not reach it.
        SettingController.changeCtrl += () => heard++;
        using var second = new StoreFixture();
        SettingController other = Switch(second.Tw.World);

        other.LeftButtonClick();

        Assert.Equal(0, heard);
    }

    [Fact]
    public void SubscribersAddedFromTwoThreadsAtOnceAreAllKept()
    {
        const int PerThread = 5000;
        using var fx = new StoreFixture();
        World world = fx.Tw.World;
        SettingController sc = Switch(world);
        int heard = 0;
        using var start = new Barrier(2);

        void Subscribe()
        {
            using World.CurrentScope scope = world.Enter();
            // The barrier releases both threads together, so that their subscriptions overlap as
            // much as possible.
            start.SignalAndWait();
            for (int i = 0; i < PerThread; i++)
            {
                SettingController.changeCtrl += () => Interlocked.Increment(ref heard);
            }
        }

        var one = new Thread(Subscribe);
        var two = new Thread(Subscribe);
        one.Start();
        two.Start();
        one.Join();
        two.Join();
        sc.LeftButtonClick();

        // If two additions overwrote each other, a handler would be lost and the count would fall
        // short of 10000.
        Assert.Equal(2 * PerThread, heard);
    }

    private static SettingController Switch(World world)
    {
        SettingController sc;
        using (world.Construct())
        {
            // The four objects are assigned within the Construct scope because OnEnable already
            // needs them to show the stored choice.
            sc = new GameObject(world, "CtrlSwitch").AddComponent<SettingController>();
            sc.lefton = new GameObject(world, "lefton");
            sc.leftoff = new GameObject(world, "leftoff");
            sc.righton = new GameObject(world, "righton");
            sc.rightoff = new GameObject(world, "rightoff");
        }

        return sc;
    }

    /// <summary>Which of lefton, leftoff, righton, rightoff are shown.</summary>
    private static bool[] Shown(SettingController sc) =>
        new[] { sc.lefton!.activeSelf, sc.leftoff!.activeSelf, sc.righton!.activeSelf, sc.rightoff!.activeSelf };

    /// <summary>
    /// The order matches Shown. For left it gives true, false, false, true: the left side shows its
    /// on picture and the right side its off picture.
    /// </summary>
    private static bool[] Looks(bool left) => new[] { left, !left, !left, left };
}
