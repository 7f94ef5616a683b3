namespace ZephyrJet.Platform.Tweens;

public static class TweensWorldExtensions
{
    /// <summary>The world's tweens: value tweens, and control of tweens by target.</summary>
    public static Tweens Tweens(this World world) => world.GetSystem<Tweens>();
}
