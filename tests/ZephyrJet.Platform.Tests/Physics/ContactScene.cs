using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Platform.Tests.Physics;

/// <summary>Writes "self enter other" and "self exit other" lines into a log shared by the scene.</summary>
public sealed class ContactLog : Component
{
    public List<string> lines = new();

    protected internal override void OnTriggerEnter(Collider other) => lines.Add($"{name} enter {other.name}");

    protected internal override void OnTriggerExit(Collider other) => lines.Add($"{name} exit {other.name}");
}

/// <summary>A collider to put on a test object, with a readable name for the test's title.</summary>
public sealed class Shape
{
    private readonly string text;

    private Shape(string text, Action<GameObject> attach)
    {
        this.text = text;
        Attach = attach;
    }

    public Action<GameObject> Attach { get; }

    public static Shape Ball(float radius) => new($"ball r{radius}", go => go.AddComponent<SphereCollider>().radius = radius);

    public static Shape Box(float x, float y, float z, float yaw = 0f) => new($"box {x}x{y}x{z} yaw {yaw}", go =>
    {
        go.AddComponent<BoxCollider>().size = new Vec3(x, y, z);
        go.transform.rotation = Quat.Euler(0f, yaw, 0f);
    });

    /// <summary>A capsule along local axis <paramref name="axis"/> (0 x, 1 y, 2 z).</summary>
    public static Shape Capsule(float radius, float height, int axis, float yaw = 0f) => new($"capsule r{radius} h{height} axis {axis} yaw {yaw}", go =>
    {
        CapsuleCollider c = go.AddComponent<CapsuleCollider>();
        c.radius = radius;
        c.height = height;
        c.direction = axis;
        go.transform.rotation = Quat.Euler(0f, yaw, 0f);
    });

    public override string ToString() => text;
}

/// <summary>
/// A headless world whose frames are exactly one physics step long, with helpers that put
/// colliders into it and a log of every contact callback in the order they came.
/// </summary>
public sealed class ContactScene : IDisposable
{
    public const float StepSeconds = 0.02f;

    public ContactScene(ulong seed = 1)
    {
        Test = new TestWorld(seed);
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public PhysicsWorld Physics => World.Physics();

    public List<string> Lines { get; } = new();

    public GameObject Add(string name, Shape shape, Vec3 position, int layer = 0, bool trigger = true, Transform? parent = null)
    {
        var go = new GameObject(World, name) { layer = layer };
        go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.localPosition = position;
        go.AddComponent<ContactLog>().lines = Lines;
        shape.Attach(go);
        go.GetComponent<Collider>()!.isTrigger = trigger;
        return go;
    }

    public GameObject Ball(string name, Vec3 position, float radius = 0.5f, int layer = 0, bool trigger = true) =>
        Add(name, Shape.Ball(radius), position, layer, trigger);

    public void Step(int steps = 1) => Test.Step(steps, StepSeconds);

    /// <summary>The lines logged since the last call.</summary>
    public string[] Take()
    {
        string[] taken = Lines.ToArray();
        Lines.Clear();
        return taken;
    }

    public void Dispose() => Test.Dispose();
}
