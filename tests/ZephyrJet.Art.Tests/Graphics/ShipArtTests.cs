/*
 * Checks the modelled enemy meshes, the destroyer boss and the burnt boats against the game's own
 * data. Mesh bounds are held to the sizes in EnemyArt, and the boss's turrets, hit areas and
 * explosion points in the roster to the places and dimensions in Ships, so a change on one side
 * alone shows up here. The wreck tests compare skins and colours, and Across measures a hull at a
 * chosen place along its length.
 */
using System;
using System.Linq;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;
using Xunit;
using static ZephyrJet.Art.Tests.Graphics.BossGeometry;

namespace ZephyrJet.Art.Tests.Graphics;

public class ShipArtTests
{
    /// <summary>The width of the play field at the fighter's height, in world units (480 × 800 seen from 20 above at 60°).</summary>
    private const float ScreenWidth = 2f * 20f * 0.57735f * 0.6f;

    /// <summary>
    /// The cases come from the size table itself, so a mesh added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> ModelledMeshes() => new(EnemyArt.ModelledSizes.Keys);

    [Theory]
    [MemberData(nameof(ModelledMeshes))]
    public void EveryBossMeshIsDrawnAsModelledInsideTheBoxTheGameGivesIt(string name)
    {
        ModelRecipe recipe = MeshLibrary.All[name];
        ModelMesh mesh = recipe.Build();
        Vec3 box = EnemyArt.ModelledSizes[name];

        // With the native fit the mesh is used at its modelled size, which is why its raw bounds
        // can be compared with the game's box below.
        Assert.Equal(ModelFit.Native, recipe.Fit);
        Assert.True(recipe.Outline);
        // In x and z the box reaches half its size either side of the origin. Each range also ends
        // at 0, so the mesh has to extend to or across its own origin.
        Assert.InRange(mesh.Min.X, -box.x * 0.5f, 0f);
        Assert.InRange(mesh.Max.X, 0f, box.x * 0.5f);
        Assert.InRange(mesh.Min.Z, -box.z * 0.5f, 0f);
        Assert.InRange(mesh.Max.Z, 0f, box.z * 0.5f);
        // Height is different: the mesh stands on y = 0, give or take 0.05, and may rise to the
        // box's full height, not half of it.
        Assert.InRange(mesh.Min.Y, -0.05f, 0.05f);
        Assert.InRange(mesh.Max.Y, 0f, box.y);
    }

    [Fact]
    public void TheDestroyerIsABossSizedWarshipWithItsBowTowardsTheFighter()
    {
        ModelMesh hull = Ships.DestroyerHull();
        ModelMesh turret = Ships.DestroyerTurret();

        // ScreenWidth works out at about 13.86, so the hull must be roughly 6.2 to 8.3 units
        // across.
        Assert.InRange(hull.Size.X / ScreenWidth, 0.45f, 0.6f);
        Assert.True(hull.Size.Z > 2f * hull.Size.X, $"a hull {hull.Size.Z} long is not long for {hull.Size.X} across");

        // The bow narrows to its point at −z; the stern is wide.
        Assert.True(Across(hull, -6.5f) < 0.5f * Across(hull, 6.5f));

        // The barrels point down the screen, at the fighter.
        Assert.True(-turret.Min.Z > 2f * turret.Max.Z);
    }

    [Fact]
    public void TheBossTurretsStandOnTheirRingsAndEveryPartCanBeHitWhereItIsDrawn()
    {
        BossData boss = EnemyContent.Catalog.Data.Roster.Enemy("Destroyer").Boss!;
        // The order of the parts matters: the first is the bow turret, the second the aft one.
        // Swapping them in the roster fails here.
        Assert.True(Vector3.Distance(ToVector(boss.Parts[0].Position), Ships.DestroyerBowTurret) < 1e-4f, "the bow turret is off its ring");
        Assert.True(Vector3.Distance(ToVector(boss.Parts[1].Position), Ships.DestroyerAftTurret) < 1e-4f, "the aft turret is off its ring");

        ModelMesh hull = Ships.DestroyerHull();
        foreach (BossPartData part in boss.Parts)
        {
            // The first area is the hull as a whole and is skipped, so every part must lie in one
            // of the further areas and can't pass on the hull's alone.
            Assert.Contains(boss.HitAreas.Skip(1), a => Inside(a, part.Position));
        }

        // The hull's area runs from the bow to the stern, as wide as the hull between its ends.
        HitAreaData main = boss.HitAreas[0];
        // The area's height is its length along the ship, compared with the hull's z size; its
        // width is twice its radius.
        Assert.InRange(main.Height, hull.Size.Z * 0.95f, hull.Size.Z * 1.05f);
        Assert.InRange(2f * main.Radius, Ships.DestroyerBeam * 0.85f, Ships.DestroyerBeam * 1.05f);
        foreach (Vec3 point in boss.ExplosionPoints)
        {
            Assert.True(Inside(main, point) || boss.HitAreas.Any(a => Inside(a, point)), $"explosion point {point} is off the hull");
            // Explosions must start at least 0.5 up and no higher than the top of the hull.
            Assert.InRange(point.y, 0.5f, hull.Max.Y);
        }
    }

    [Theory]
    [InlineData(GroundArt.PatrolBoatWreck, GroundArt.PatrolBoatHull)]
    [InlineData(GroundArt.GunboatWreck, GroundArt.GunboatHull)]
    [InlineData(GroundArt.BoatGunWreck, GroundArt.BoatGun)]
    public void ABoatsWreckWearsItsOwnSkinBurntDarkNotBlack(string wreck, string hull)
    {
        ModelRecipe recipe = MeshLibrary.All[wreck];
        ModelMesh mesh = recipe.Build();
        // The wreck must name the same skin as the intact boat; the darkening is looked for in the
        // corner colours below.
        Assert.Equal(MeshLibrary.All[hull].DefaultSkin, recipe.DefaultSkin);

        ModelVertex[] textured = mesh.Vertices.Where(v => v.Textured).ToArray();
        // More than a third of the corners must show the skin. This also stops the average below
        // from being taken over an empty array, which would throw.
        Assert.True(textured.Length > mesh.Vertices.Length / 3, $"{wreck}: only {textured.Length} of {mesh.Vertices.Length} corners show its skin");
        float brightness = textured.Average(v => (v.Colour.X + v.Colour.Y + v.Colour.Z) / 3f);
        // The lower limit rejects a wreck burnt almost black, the upper one a wreck that hardly
        // looks burnt.
        Assert.InRange(brightness, 0.3f, 0.75f);

        // Ember glows somewhere in the burnt wreck.
        Assert.Contains(mesh.Vertices, v => !v.Textured && v.Colour.X > 0.8f && v.Colour.Z < 0.3f);
    }

    [Fact]
    public void TheBrokenSkinIsTheSameSkinBurntDarkerInPatches()
    {
        Pixmap naval = SkinTextures.Naval(64, Rgb.Hex(0x8E98A2), 27);
        // Made from the very skin it is compared with, so the two means differ only by what Broken
        // does.
        Pixmap broken = SkinTextures.Broken(naval, 29);
        float Mean(Pixmap p)
        {
            float sum = 0f;
            for (int y = 0; y < p.Height; y++)
            {
                for (int x = 0; x < p.Width; x++)
                {
                    sum += p[x, y].X + p[x, y].Y + p[x, y].Z;
                }
            }

            // Three channels were added for each pixel, hence the 3.
            return sum / (3f * p.Width * p.Height);
        }

        // At least a fifth of the brightness has to go, while the next check keeps the result from
        // being plain black.
        Assert.True(Mean(broken) < 0.8f * Mean(naval));
        Assert.True(Mean(broken) > 0.05f);
    }

    /// <summary>
    /// Returns half the width, the farthest any corner lies from the centre line, so it suits
    /// ratios between two places and not a comparison with a full beam. A place with no corners
    /// gives 0.
    /// </summary>
    private static float Across(ModelMesh mesh, float z)
    {
        float max = 0f;
        foreach (ModelVertex v in mesh.Vertices)
        {
            // Takes a slice 0.6 long, since corners seldom lie exactly at z, and leaves out
            // whatever stands at height 1 or above.
            if (MathF.Abs(v.Position.Z - z) < 0.3f && v.Position.Y < 1f)
            {
                max = MathF.Max(max, MathF.Abs(v.Position.X));
            }
        }

        return max;
    }
}
