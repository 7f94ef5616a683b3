/*
 * Checks how supply data is read: the shipped file's drop plans and items, and the refusal of
 * faulty files. The shipped values come from SupplyData.Default, while the other tests parse the
 * small Valid text or an edited copy of it. Faults are made by text replacement, so Valid's exact
 * spelling and spacing are part of every such test.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Game.Tests.Enemies;
using Xunit;

namespace ZephyrJet.Game.Tests.Supplies;

public sealed class SupplyDataTests
{
    /// <summary>
    /// Reformatting this text can break the replacements below, and reordering the items changes
    /// the expected places: items[4] is the score item. The empty level8 list is deliberate,
    /// showing that a stage may have no drops.
    /// </summary>
    private const string Valid = """
        {
          "dropPlans": {
            "level1": [0, 1], "level2": [0], "level3": [1], "level4": [0],
            "level5": [0], "level6": [0], "level7": [0], "level8": []
          },
          "drift": { "xMin": -4, "xMax": 4, "zMin": -3, "zMax": 8 },
          "items": [
            { "supplyType": "Supply_bullet", "textures": ["supply_gun_scattering", "supply_gun_sharp", "supply_gun_laser"] },
            { "supplyType": "Supply_missle", "textures": ["supply_missile_homing"] },
            { "supplyType": "Supply_boom", "textures": ["supply_bomb_ring", "supply_bomb_napalm"] },
            { "supplyType": "Supply_weaponTop", "textures": ["supply_top_weapon"] },
            { "supplyType": "Supply_Score", "textures": ["supply_score"] }
          ],
          "deathDrop": ["Supply_bullet", "Supply_missle", "Supply_boom", "Supply_weaponTop"]
        }
        """;

    [Fact]
    public void TheShippedFileHoldsEveryStagesDropPlanAndAnItemPerKind()
    {
        SupplyData data = SupplyData.Default;
        Assert.Equal(new List<int> { 0, 1, 0, 1, 0, 0, 0 }, data.DropPlan(1));
        Assert.Equal(new List<int> { 0, 0, 1, 0, 0, 1, 0, 0, 0, 0 }, data.DropPlan(6));
        Assert.Equal(new List<int> { 0, 1, 0, 1, 0, 1, 0, 0 }, data.DropPlan(8));
        // Items is indexed by the kind's enum value, so the bullet item must also sit at that
        // position.
        Assert.Equal(3, data.Items[(int)Supply_type.Supply_bullet].textures.Count);
        Assert.Equal(new[] { Supply_type.Supply_bullet, Supply_type.Supply_missle, Supply_type.Supply_boom, Supply_type.Supply_weaponTop }, data.DeathDrop);
    }

    [Fact]
    public void EachPlanIsAFreshCopySoOneStageUsingItUpLeavesTheNextStageItsOwn()
    {
        SupplyData data = SupplyData.Parse("t.json", Valid);
        // If the stored list were handed out, removing its first entry would leave [1] for the
        // second call instead of [0, 1].
        data.DropPlan(1).RemoveAt(0);
        Assert.Equal(new List<int> { 0, 1 }, data.DropPlan(1));
    }

    /// <summary>
    /// Each row swaps one piece of Valid for a faulty one. Setting xMax to -5 puts it below xMin,
    /// which is -4; dropping one deathDrop entry leaves three where four are needed. Turning the
    /// score item into a second bullet item is reported as a duplicate at items[4], not as a
    /// missing score kind.
    /// </summary>
    [Theory]
    [InlineData("\"drift\":", "\"drfit\": {}, \"drift\":", "drfit", "unknown field")]
    [InlineData("\"supplyType\": \"Supply_Score\",", "\"supplyType\": \"Supply_Score\", \"speed\": 2,", "items[4].speed", "unknown field")]
    [InlineData("\"supply_gun_sharp\"", "\"supply_gun_shrap\"", "items[0].textures", "unknown texture \"supply_gun_shrap\"")]
    [InlineData("\"supplyType\": \"Supply_boom\"", "\"supplyType\": \"Supply_bomb\"", "items[2].supplyType", "unknown name \"Supply_bomb\"")]
    [InlineData("\"level3\": [1]", "\"level3\": [2]", "dropPlans.level3[0]", "out of range")]
    [InlineData("\"level3\": [1],", "", "dropPlans.level3", "must be a list")]
    [InlineData("\"xMax\": 4", "\"xMax\": -5", "drift.xMax", "greater than xMin")]
    [InlineData("[\"supply_missile_homing\"]", "[\"supply_missile_homing\", \"supply_missile_straight\", \"supply_gun_laser\"]", "items[1].textures", "at most 2")]
    [InlineData("\"supplyType\": \"Supply_Score\"", "\"supplyType\": \"Supply_bullet\"", "items[4].supplyType", "given twice")]
    [InlineData("\"deathDrop\": [\"Supply_bullet\",", "\"deathDrop\": [", "deathDrop", "exactly 4")]
    [InlineData("\"Supply_weaponTop\"]", "\"Supply_topWeapon\"]", "deathDrop", "unknown supply kind")]
    public void AFaultyFileRefusesToLoadNamingThePlaceAndTheReason(string from, string to, string place, string reason)
    {
        string json = ContentFault.Replace(Valid, from, to);

        ContentFault.Refused(() => SupplyData.Parse("supplies.json", json), "supplies.json", place, reason);
    }

    [Fact]
    public void AFileWithoutAnItemOfSomeKindRefusesToLoad()
    {
        // The second replacement removes the comma that would be left dangling before the closing
        // bracket, so the refusal comes from the missing kind and not from the JSON syntax.
        string json = Valid.Replace("{ \"supplyType\": \"Supply_Score\", \"textures\": [\"supply_score\"] }", "", System.StringComparison.Ordinal)
            .Replace("[\"supply_top_weapon\"] },", "[\"supply_top_weapon\"] }", System.StringComparison.Ordinal);
        ContentException fault = Assert.Throws<ContentException>(() => SupplyData.Parse("supplies.json", json));
        // No single entry is at fault, so the place is the whole list and the reason names the
        // missing kind.
        Assert.Equal("items", fault.Place);
        Assert.Contains("Supply_Score", fault.Reason, System.StringComparison.Ordinal);
    }
}
