namespace ZephyrJet.Platform;

/// <summary>A collision shape on a game object; the physics kit reports trigger contacts between them.</summary>
public abstract class Collider : Component
{
    /// <summary>Trigger colliders report contacts and never push.</summary>
    public bool isTrigger = true;
}
