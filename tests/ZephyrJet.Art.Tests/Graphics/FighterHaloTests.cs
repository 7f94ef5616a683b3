/*
 * Keeps the halo a mark of the player's fighter alone by filtering the whole mesh library, so a
 * halo on any other model fails.
 */
using System.Linq;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Game.Content.Art;
using Xunit;

namespace ZephyrJet.Art.Tests.Graphics;

public sealed class FighterHaloTests
{
    [Fact]
    public void OnlyThePlayersFighterWearsTheLightHaloOverItsDarkRim()
    {
        ModelRecipe fighter = MeshLibrary.All[FighterArt.FighterMesh];
        Assert.True(fighter.Outline && fighter.Halo);
        Assert.Equal(new[] { FighterArt.FighterMesh }, MeshLibrary.All.Values.Where(r => r.Halo).Select(r => r.Name));
    }
}
