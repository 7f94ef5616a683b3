using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>Small helpers for building the fighter's object tree.</summary>
internal static class FighterParts
{
    /// <summary>A new child object at a local position.</summary>
    public static GameObject Child(GameObject parent, string name, Vec3 localPosition)
    {
        var go = new GameObject(parent.World, name) { layer = parent.layer };
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = localPosition;
        return go;
    }
}
