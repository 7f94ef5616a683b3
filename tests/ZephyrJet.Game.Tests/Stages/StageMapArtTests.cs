using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Map;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>A stage whose map is its own is drawn with its own water, pieces and textures alone, so no moment of it could be taken for another stage.</summary>
public sealed class StageMapArtTests
{
    public static TheoryData<int, StageArtNames> StagesWithTheirOwnMap() => new()
    {
        { 4, Stage4Art.Names },
        { 7, Stage7Art.Names },
    };

    [Theory]
    [MemberData(nameof(StagesWithTheirOwnMap))]
    public void TheStagesMapIsDrawnWithItsOwnArtOnly(int stage, StageArtNames names)
    {
        StageMapData map = MapData.Default.Stage(StageData.Load(stage).Map);
        List<SegmentData> segments = map.NormalMap.Concat(map.BossMap).Append(map.LongMap!).Select(MapData.Default.Segment).ToList();
        Assert.All(segments, s => Assert.Contains(s.GroundTexture, names.WaterTextures));
        Assert.All(segments.SelectMany(s => s.Pieces), p =>
        {
            Assert.Contains(p.Mesh, names.MapMeshes);
            Assert.Contains(p.Texture, names.MapTextures);
        });
    }
}
