namespace ZephyrJet.Game.Content.Art;

/// <summary>Render names of the effects that belong to no one kind of object: the heat haze and the flying debris.</summary>
public static class EffectArt
{
    /// <summary>The heat picture: red and green push the scene sideways round one half, alpha says how hard.</summary>
    public const string HeatHaze = "heat_haze";

    /// <summary>A debris chunk is the plain box stretched into a plate, in burnt metal.</summary>
    public const string DebrisMesh = "cube";

    public const string DebrisSkin = "skin_charred";
}
