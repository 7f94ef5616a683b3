namespace ZephyrJet.Platform.Tweens;

/// <summary>The curve a tween follows from its start to its end value over each loop.</summary>
public enum Ease
{
    Linear = 0,
    InSine = 1,
    OutSine = 2,
    InOutSine = 3,
    InQuad = 4,
    OutQuad = 5,
    InOutQuad = 6,
    InCubic = 7,
    OutCubic = 8,
    InOutCubic = 9,
    InBack = 10,
    OutBack = 11,
    InOutBack = 12,
    OutElastic = 13,
    OutBounce = 14,
}
