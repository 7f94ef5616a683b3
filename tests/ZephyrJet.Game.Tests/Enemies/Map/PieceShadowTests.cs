/*
 * Checks the shadows of the pieces on the "HarbourCoast" segment after it has been moved. The
 * pieces are sorted by MapArt.CastsShadow on their mesh name: the standing ones need a
 * ProjectedShadow at their own height, the flat ones must have none.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies.Map;

public sealed class PieceShadowTests
{
    [Fact]
    public void StandingPiecesThrowTheirShadowOnTheGroundTheyStandOnWhereverTheSegmentIsLifted()
    {
        using var tw = new TestWorld();
        GameObject coast = null!;
        tw.LoadScene("level1", (w, _) =>
        {
            coast = MapContent.Catalog.Segment("HarbourCoast").Instantiate(w, Vec3.zero, Quat.identity, null);
            // Moved only after it was instantiated, so a ground height fixed at the blueprint's
            // own position would be wrong by 4.99.
            coast.transform.position = new Vec3(-7.5f, -4.99f, 20f);
        });
        tw.Step(2);

        var standing = new List<Transform>();
        var flat = new List<Transform>();
        for (int i = 0; i < coast.transform.childCount; i++)
        {
            Transform piece = coast.transform.GetChild(i);
            // A child whose mesh bears the segment's own name is left out of both groups.
            if (piece.GetComponent<MeshRenderer>() is MeshRenderer r && r.meshName != coast.name)
            {
                (MapArt.CastsShadow(r.meshName) ? standing : flat).Add(piece);
            }
        }

        // Keeps the loop below from passing on an empty list.
        Assert.NotEmpty(standing);
        foreach (Transform piece in standing)
        {
            ProjectedShadow shadow = piece.GetComponent<ProjectedShadow>()!;
            // The height is in world units: a piece at y = -4.99 needs its shadow at -4.99 + Lift.
            Assert.Equal(piece.position.y + PieceShadow.Lift, shadow.groundHeight, 4);

            // Thrown away from the sun, which stands to the upper left.
            Assert.True(shadow.offset.x > 0f && shadow.offset.y < 0f, $"{piece.name}'s shadow falls towards {shadow.offset}");
        }

        Assert.All(flat, piece => Assert.Null(piece.GetComponent<ProjectedShadow>()));
    }
}
