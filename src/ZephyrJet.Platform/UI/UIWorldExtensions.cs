namespace ZephyrJet.Platform.UI;

public static class UIWorldExtensions
{
    /// <summary>The world's interface input: pointer hit-testing, capture, focus.</summary>
    public static UISystem UI(this World world) => world.GetSystem<UISystem>();
}
