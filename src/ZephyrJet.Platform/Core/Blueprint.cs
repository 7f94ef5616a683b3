using System;

namespace ZephyrJet.Platform;

/// <summary>
/// A stored object template: a factory that builds an object tree with its components and
/// tuned fields, and the position and rotation the template itself stands at.
/// </summary>
public sealed class Blueprint
{
    private readonly Func<World, GameObject> build;

    public Blueprint(string name, Func<World, GameObject> build, Vec3 position = default, Quat? rotation = null)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException("A blueprint needs a name.", nameof(name));
        }

        Name = name;
        this.build = build;
        Position = position;
        Rotation = rotation ?? Quat.identity;
    }

    public string Name { get; }

    public Vec3 Position { get; }

    public Quat Rotation { get; }

    /// <summary>Builds a new object tree at the template's own position and rotation.</summary>
    public GameObject Instantiate(World world) => Instantiate(world, Position, Rotation, null);

    /// <summary>Builds a new object tree, placed at a world position and rotation, optionally under a parent.</summary>
    public GameObject Instantiate(World world, Vec3 position, Quat rotation, Transform? parent)
    {
        GameObject root;
        using (world.Construct())
        {
            root = build(world);
            root.name = Name;
            if (parent != null)
            {
                root.transform.SetParent(parent, false);
            }

            root.transform.SetPositionAndRotation(position, rotation);
        }

        return root;
    }

    public override string ToString() => Name;
}
