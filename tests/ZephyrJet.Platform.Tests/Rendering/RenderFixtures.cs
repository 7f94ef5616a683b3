using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Platform.Tests.Rendering;

/// <summary>Cameras and objects the rendering tests share.</summary>
internal static class RenderFixtures
{
    /// <summary>The game's camera: high above the play field, looking straight down with +z up the screen.</summary>
    public static Camera TopDownCamera(World world, Vec3 position, bool orthographic = false, string name = "Main Camera")
    {
        var go = new GameObject(world, name) { tag = Camera.MainCameraTag };
        go.transform.SetPositionAndRotation(position, Quat.Euler(90f, 0f, 0f));
        Camera cam = go.AddComponent<Camera>();
        cam.orthographic = orthographic;
        cam.orthographicSize = 10f;
        return cam;
    }

    /// <summary>A one-unit sprite with a journal of the visibility callbacks its object receives.</summary>
    public static (SpriteRenderer Sprite, VisibilityJournal Journal) Sprite(World world, Vec3 position, string name = "bullet")
    {
        var go = new GameObject(world, name);
        go.transform.position = position;
        SpriteRenderer sprite = go.AddComponent<SpriteRenderer>();
        VisibilityJournal journal = go.AddComponent<VisibilityJournal>();
        return (sprite, journal);
    }
}

/// <summary>Writes "visible@frame" and "invisible@frame" for each callback its object receives.</summary>
internal class VisibilityJournal : Component
{
    public List<string> Entries { get; } = new();

    protected internal override void OnBecameVisible() => Entries.Add("visible@" + World.Time.frameCount);

    protected internal override void OnBecameInvisible() => Entries.Add("invisible@" + World.Time.frameCount);
}

/// <summary>Deactivates its object when it leaves the view, as a pooled bullet does.</summary>
internal sealed class DespawnWhenInvisible : VisibilityJournal
{
    protected internal override void OnBecameInvisible()
    {
        base.OnBecameInvisible();
        gameObject.SetActive(false);
    }
}

/// <summary>Remembers which cameras were about to draw its object.</summary>
internal sealed class WillRenderJournal : Component, IWillRenderObject
{
    public List<string> Cameras { get; } = new();

    public void OnWillRenderObject(Camera camera) => Cameras.Add(camera.name);
}
