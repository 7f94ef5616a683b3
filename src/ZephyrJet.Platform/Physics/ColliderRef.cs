namespace ZephyrJet.Platform;

/// <summary>
/// A collider held in an array of the set. Storing a subclass into a <c>Collider[]</c> costs the
/// runtime a type check on every write (arrays of references are covariant); an array of this
/// struct stores without one, and the set moves colliders around a lot.
/// </summary>
internal readonly struct ColliderRef
{
    public readonly Collider? Value;

    public ColliderRef(Collider value)
    {
        Value = value;
    }
}
