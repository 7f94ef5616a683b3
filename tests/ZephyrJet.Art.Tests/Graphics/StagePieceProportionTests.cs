using System;
using System.Linq;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Game.Content.Blueprints.Map;
using Xunit;

namespace ZephyrJet.Art.Tests.Graphics;

/// <summary>
/// A stage's pieces modelled in world units are laid in their own proportions: a piece stretched
/// out of its shape would squash its trees into ovals, its tanks into eggs and its icebergs into
/// slabs (a bigger or smaller piece is fine).
/// </summary>
public class StagePieceProportionTests
{
    public static TheoryData<string, StageArtNames> Maps() => new()
    {
        { "frostArchipelago", Stage4Art.Names },
        { "ironHarbour", Stage7Art.Names },
    };

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryPieceIsLaidInTheProportionsItIsBuiltIn(string stageMap, StageArtNames names)
    {
        StageMapData map = MapData.Default.Stage(stageMap);
        var own = names.MapMeshes.ToHashSet(StringComparer.Ordinal);
        var pieces = map.NormalMap.Concat(map.BossMap).Append(map.LongMap!).SelectMany(s => MapData.Default.Segment(s).Pieces).Where(p => own.Contains(p.Mesh)).ToList();
        Assert.NotEmpty(pieces);
        foreach (PieceData piece in pieces)
        {
            Vector3 built = MeshLibrary.All[piece.Mesh].Build().Size;
            float across = piece.Size.x / built.X, along = piece.Size.z / built.Z, up = piece.Size.y / built.Y;
            Assert.True(MathF.Abs(across - along) < 0.1f * (across + along) && MathF.Abs(up - ((across + along) * 0.5f)) < 0.25f * (across + along), $"{piece.Mesh} at {piece.Position} is stretched {across:F2} x {up:F2} x {along:F2}");
        }
    }
}
