/*
 * Holds the names the game declares against the four libraries of generated art. The first test
 * walks the declared constants, found by reflection through GameNames, and accepts a name from any
 * library. The theory is stricter: Kinds pairs each name with the use the game makes of it, and
 * the name must be in the library for that kind. The last test follows each model to its default
 * skin.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Interface;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Game.Content.Art;
using Xunit;

namespace ZephyrJet.Art.Tests.Graphics;

public class ArtCoverageTests
{
    [Fact]
    public void EveryNameInTheGamesArtListsHasGeneratedArt()
    {
        // Gathers every missing name before asserting, so one run reports them all with the list
        // and constant that declare them.
        var missing = GameNames.All()
            .Where(n => !MeshLibrary.All.ContainsKey(n.Name) && !TextureLibrary.All.ContainsKey(n.Name)
                && !SpriteLibrary.All.ContainsKey(n.Name) && !InterfaceLibrary.All.ContainsKey(n.Name))
            .Select(n => $"{n.List}.{n.Constant} = \"{n.Name}\"")
            .ToList();
        Assert.True(missing.Count == 0, "No generated art for:\n" + string.Join("\n", missing));
        // An empty set of art lists would leave nothing missing and pass, so this checks that
        // reflection found at least this one.
        Assert.Contains(typeof(HudArt), GameNames.ArtLists);
    }

    public static TheoryData<string, string> Kinds()
    {
        var rows = new TheoryData<string, string>();
        // Ground units share some of the planes' bullet sprites: each name is checked once per kind.
        void Add(string kind, IEnumerable<string> names)
        {
            // Distinct works within one call, so each kind is added in a single call. The same
            // name under two kinds still makes two rows, as the supply textures do under texture
            // and interface.
            foreach (string name in names.Distinct())
            {
                rows.Add(kind, name);
            }
        }

        Add("mesh", EnemyArt.Meshes.Concat(GroundArt.Meshes).Concat(MapArt.Meshes).Append(FighterArt.FighterMesh).Append(SupplyArt.SupplyMesh).Append(SupplyArt.DroneMesh).Append(SupplyArt.RangeWaterMesh));
        Add("texture", EnemyArt.Skins.Concat(MapArt.Textures).Concat(SupplyArt.SupplyTextures).Append(SupplyArt.DroneSkin).Append(SupplyArt.RangeWater));
        // The colour-blind names are derived from the enemy and ground bullets by
        // EnemyArt.ColourBlind, so a new bullet sprite needs a second sprite under that derived
        // name.
        Add("sprite", EnemyArt.BulletSprites.Concat(EnemyArt.BulletSprites.Concat(GroundArt.BulletSprites).Select(EnemyArt.ColourBlind)).Concat(EnemyArt.EffectSprites).Concat(GroundArt.BulletSprites).Concat(GroundArt.EffectSprites)
            .Concat(FighterArt.ProjectileSprites).Concat(FighterArt.LaserBeams).Concat(FighterArt.Impacts)
            .Append(FighterArt.ShieldSprite).Append(FighterArt.HitMarker).Append(FighterArt.FlameTexture).Append(SupplyArt.BlastRing).Append(SupplyArt.BlastNapalm).Append(SupplyArt.DroneShot));
        Add("interface", SupplyArt.SupplyTextures.Append(HudArt.BombSlot(1)).Append(HudArt.BombSlot(2)));
        return rows;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachNameIsMadeAsTheKindTheGameUsesItFor(string kind, string name)
    {
        // The last arm takes every kind but the three named, which among these rows is just
        // "interface"; a new kind needs an arm of its own.
        bool known = kind switch
        {
            "mesh" => MeshLibrary.All.ContainsKey(name),
            "texture" => TextureLibrary.All.ContainsKey(name),
            "sprite" => SpriteLibrary.All.ContainsKey(name),
            _ => InterfaceLibrary.All.ContainsKey(name),
        };
        Assert.True(known, $"\"{name}\" is used as a {kind} but has no {kind} art");
    }

    [Fact]
    public void EveryModelWearsASkinThatExists()
    {
        Assert.All(MeshLibrary.All.Values, r => Assert.True(TextureLibrary.All.ContainsKey(r.DefaultSkin), $"{r.Name} wears \"{r.DefaultSkin}\""));
    }
}
