using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Map;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The segments a campaign stage's map picks from, as its data gives them.</summary>
internal static class StageMaps
{
    public static List<SegmentData> Segments(int stage)
    {
        StageMapData map = MapData.Default.Stage(StageData.Load(stage).Map);
        return map.NormalMap.Concat(map.BossMap).Concat(map.Start).Distinct().Select(MapData.Default.Segment).ToList();
    }
}
