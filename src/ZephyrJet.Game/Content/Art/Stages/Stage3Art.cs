namespace ZephyrJet.Game.Content.Art.Stages;

/// <summary>Render names of stage 3's own enemies, ground units and map pieces (its shared looks are in the lists beside this folder).</summary>
public static class Stage3Art
{
    public static StageArtNames Names { get; } = new();
}
