/*
 * Checks that the bindings kept by GameDataManager, the numbers in the store and the live
 * KeyBindings system agree after a fresh start, a rebinding, a reset and a start from stored keys.
 * Each action has numbered slots counted from 0 in code but from 1 in the stored names, so slot 1
 * of Bomb is "keyBomb2".
 */
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Core;

public sealed class KeyBindingsTests
{
    [Theory]
    [InlineData(FlightAction.Up, Key.Up, Key.W)]
    [InlineData(FlightAction.Down, Key.Down, Key.S)]
    [InlineData(FlightAction.Left, Key.Left, Key.A)]
    [InlineData(FlightAction.Right, Key.Right, Key.D)]
    [InlineData(FlightAction.Slow, Key.LeftShift, Key.RightShift)]
    [InlineData(FlightAction.Bomb, Key.Space, Key.X)]
    public void AFreshInstallationFliesWithTheArrowsAndWasd(FlightAction action, Key main, Key second)
    {
        using var s = new StoreFixture();
        Assert.Equal(main, s.Data.getKeyBinding(action, 0));
        Assert.Equal(second, s.Data.getKeyBinding(action, 1));
        Assert.Equal(main, s.Tw.World.GetSystem<KeyBindings>().Get(action, 0));
    }

    /// <summary>
    /// W starts as the second key of Up. Giving it to Bomb leaves None in that slot, both stored
    /// and live, while Up's first key stays.
    /// </summary>
    [Fact]
    public void ARebindingIsStoredByNumberUnderItsKeyAndTakesTheKeyFromItsOldAction()
    {
        using var s = new StoreFixture();
        s.Data.setKeyBinding(FlightAction.Bomb, 1, Key.W);

        Assert.Equal((int)Key.W, s.Store.GetInt("keyBomb2"));
        Assert.Equal((int)Key.None, s.Store.GetInt("keyUp2"));
        KeyBindings live = s.Tw.World.GetSystem<KeyBindings>();
        Assert.Equal(Key.W, live.Get(FlightAction.Bomb, 1));
        Assert.Equal(Key.None, live.Get(FlightAction.Up, 1));
        Assert.Equal(Key.Up, live.Get(FlightAction.Up, 0));
    }

    [Fact]
    public void DefaultsPutEveryKeyBack()
    {
        using var s = new StoreFixture();
        s.Data.setKeyBinding(FlightAction.Up, 0, Key.I);
        // Space is Bomb's first key by default, so this also takes it from Bomb, and the reset has
        // to mend an action that was never rebound directly.
        s.Data.setKeyBinding(FlightAction.Slow, 1, Key.Space);
        s.Data.resetKeyBindings();

        KeyBindings live = s.Tw.World.GetSystem<KeyBindings>();
        for (int a = 0; a < (int)FlightAction.Count; a++)
        {
            for (int slot = 0; slot < KeyBindings.Slots; slot++)
            {
                Assert.Equal(KeyBindings.Default((FlightAction)a, slot), live.Get((FlightAction)a, slot));
                Assert.Equal(KeyBindings.Default((FlightAction)a, slot), s.Data.getKeyBinding((FlightAction)a, slot));
            }
        }
    }

    [Fact]
    public void TheStoredKeysAreWhatAStartingRunFliesWith()
    {
        using var s = new StoreFixture();
        // Written straight to the store, past GameDataManager, and before this test first asks for
        // the live bindings.
        s.Store.SetInt("keyLeft1", (int)Key.J);
        s.Store.SetInt("idleslow", 0);

        Assert.Equal(Key.J, s.Tw.World.GetSystem<KeyBindings>().Get(FlightAction.Left, 0));
        Assert.False(s.Data.getSlowWhenIdle());
    }
}
