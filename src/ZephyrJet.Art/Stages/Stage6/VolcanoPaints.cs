using ZephyrJet.Art.Geometry;

namespace ZephyrJet.Art.Stages.Stage6;

/// <summary>The plain colours the isles' machines share: gun metal, glass, the glow of their heat, burnt metal.</summary>
internal static class VolcanoPaints
{
    public static readonly Paint Dark = Paint.Tinted(0x4A4440);
    public static readonly Paint Barrel = Paint.Plain(0x26262A);
    public static readonly Paint Glass = Paint.Plain(0x5A1E10);
    public static readonly Paint Glow = Paint.Plain(0xFF7A1A);
    public static readonly Paint Hot = Paint.Plain(0xFFC040);
    public static readonly Paint Char = Paint.Plain(0x221E1C);

    /// <summary>The lime of the isles' homing volleys, on the pods that fire them.</summary>
    public static readonly Paint Lime = Paint.Plain(0xB8FF3A);
}
