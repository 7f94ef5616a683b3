using ZephyrJet.Art.Geometry;

namespace ZephyrJet.Art.Stages.Stage3;

/// <summary>The plain colours the canyon's machines share: glass, gun metal, rust, warning paint, missiles, burnt metal.</summary>
internal static class CanyonPaints
{
    public static readonly Paint Dark = Paint.Tinted(0x6A6058);
    public static readonly Paint Glass = Paint.Plain(0x1C3B5A);
    public static readonly Paint Barrel = Paint.Plain(0x2B2E33);
    public static readonly Paint Rust = Paint.Plain(0xA8452A);
    public static readonly Paint Burner = Paint.Plain(0xFF9A3C);
    public static readonly Paint Stripe = Paint.Plain(0xE8C547);
    public static readonly Paint Missile = Paint.Plain(0xF0ECE2);

    /// <summary>The violet of the canyon's warheads, the colour of its missile fire.</summary>
    public static readonly Paint Warhead = Paint.Plain(0xB02BE0);
    public static readonly Paint Scorch = Paint.Plain(0x3A302A);
    public static readonly Paint Char = Paint.Plain(0x25211E);
    public static readonly Paint Ember = Paint.Plain(0xE35D26);
}
