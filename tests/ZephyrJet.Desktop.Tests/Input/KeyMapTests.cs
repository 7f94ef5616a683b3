/*
 * Checks the key table in both directions: no game key may be left without a keyboard key, and no
 * keyboard key may stand for two game keys.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Raylib_cs;
using ZephyrJet.Desktop.Input;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Input;

public class KeyMapTests
{
    [Fact]
    public void Every_game_key_has_a_keyboard_key_and_no_keyboard_key_means_two_game_keys()
    {
        // None and Count are left out because they need no keyboard key.
        IEnumerable<Key> gameKeys = Enum.GetValues<Key>().Where(k => k is not Key.None and not Key.Count);

        Assert.Empty(gameKeys.Except(KeyMap.Pairs.Select(p => p.Key)));
        IEnumerable<KeyboardKey> shared = KeyMap.Pairs.GroupBy(p => p.Keyboard).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(shared);
    }
}
