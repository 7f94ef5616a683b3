namespace ZephyrJet.Platform.UI;

/// <summary>Building interface trees at run time.</summary>
public static class UITools
{
    /// <summary>Builds a blueprint as the last child of <paramref name="parent"/>, at its origin, unrotated and unscaled.</summary>
    public static GameObject AddChild(GameObject parent, Blueprint blueprint)
    {
        Transform p = parent.transform;
        GameObject child = blueprint.Instantiate(parent.World, p.position, p.rotation, p);
        child.layer = parent.layer;
        child.transform.localPosition = Vec3.zero;
        child.transform.localRotation = Quat.identity;
        child.transform.localScale = Vec3.one;
        return child;
    }
}
