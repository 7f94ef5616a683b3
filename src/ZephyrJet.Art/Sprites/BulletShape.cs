namespace ZephyrJet.Art.Sprites;

/// <summary>The outline of an enemy bullet's picture.</summary>
internal enum BulletShape
{
    Round,
    Diamond,
    Square,
}
