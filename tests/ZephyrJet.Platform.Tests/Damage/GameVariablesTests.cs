/*
 * Checks that a world's GameVariables makes a variable at zero on the first Get, returns the same
 * object after that, and starts afresh with the next scene.
 */
using System.Collections.Generic;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Damage;

public sealed class GameVariablesTests
{
    [Fact]
    public void GetMakesAVariableAtZeroOnceAndChangedFiresOnlyOnRealChanges()
    {
        using var tw = new TestWorld();
        GameVariables vars = tw.World.Variables();
        GameVariable score = vars.Get("Score");
        var seen = new List<int>();
        score.Changed += v => seen.Add(v.Value);

        Assert.Equal(0, score.Value);
        Assert.Same(score, vars.Get("Score"));
        // Writing the value already held fires nothing, nor does adding 0, so only 100 and 100 -
        // 40 = 60 are seen.
        score.Value = 0;
        score.Value = 100;
        score.Value += 0;
        score.Value -= 40;

        Assert.Equal(new[] { 100, 60 }, seen);
        // Names are case-sensitive, so this Get makes a second variable.
        Assert.NotSame(score, vars.Get("score"));
    }

    [Fact]
    public void VariablesBelongToTheSceneAndComeBackAtZeroInTheNext()
    {
        using var tw = new TestWorld();
        tw.LoadScene("level1", (w, _) => w.Variables().Get("PlayerLife").Value = 3);
        GameVariable lives = tw.World.Variables().Get("PlayerLife");
        lives.Value = 1;
        ulong withOneLife = tw.World.StateHash();
        lives.Value = 2;
        // Variable values are part of the world's state hash.
        Assert.NotEqual(withOneLife, tw.World.StateHash());

        tw.LoadScene("level2", (_, _) => { });

        Assert.Equal(0, tw.World.Variables().Get("PlayerLife").Value);
        Assert.NotSame(lives, tw.World.Variables().Get("PlayerLife"));
    }
}
