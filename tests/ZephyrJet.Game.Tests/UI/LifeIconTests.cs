/*
 * Builds a stage with a given number of lives and checks the row of life icons: one active icon
 * per life, none overlapping another icon or a bomb slot, and the last one hidden when a life is
 * lost.
 */
using System.Linq;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.UI;

public sealed class LifeIconTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(9)]
    public void TheHudHasOneLifeIconPerLifeTheStageGivesEachClearOfTheOthersAndTheBombSlots(int lives)
    {
        using var s = new GameControllerStage(lives: lives);
        UISprite[] icons = s.Guc.PlayerLifeGroup;

        Assert.Equal(lives, icons.Length);
        Assert.All(icons, icon => Assert.True(icon.gameObject.activeSelf));
        UISprite[] all = [.. icons, .. s.Guc.boomSlot];
        for (int a = 0; a < all.Length; a++)
        {
            for (int b = a + 1; b < all.Length; b++)
            {
                Assert.False(Overlap(all[a], all[b]), $"{all[a].gameObject.name} overlaps {all[b].gameObject.name}");
            }
        }

        // And the last life lost hides the last icon shown.
        s.Lives.Value = lives - 1;
        s.Guc.updatePlayerLifeUI();
        Assert.Equal(lives - 1, HudState.Lives(s.Guc).Count(shown => shown));
        Assert.False(icons[lives - 1].gameObject.activeSelf);
    }

    private static bool Overlap(UIWidget a, UIWidget b)
    {
        Vec3 pa = a.transform.localPosition;
        Vec3 pb = b.transform.localPosition;
        // Compares twice the centre distance with the sum of the full sizes, which avoids halving.
        // Both axes must overlap, and touching edges do not count: two widgets 40 wide and 40
        // apart give 80 < 80, which is false.
        return System.MathF.Abs(pa.x - pb.x) * 2f < a.size.x + b.size.x && System.MathF.Abs(pa.y - pb.y) * 2f < a.size.y + b.size.y;
    }
}
