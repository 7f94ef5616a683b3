using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// Which renderers the cameras see. After the late updates of each frame every enabled
/// renderer on an active object is tested against every enabled camera; a renderer that no
/// camera saw and now one does tells the live components of its object OnBecameVisible, one
/// that some camera saw and now none does tells them OnBecameInvisible. A renderer starts
/// unseen when it is enabled, and a disabled renderer (or an inactive object) sends nothing.
/// Each renderer reports for itself: an object with two renderers hears from both.
/// </summary>
public sealed class Visibility : IWorldSystem<Visibility>, IVisibilityStep
{
    private readonly World world;
    private readonly SlotList<Renderer> renderers = new();
    private readonly List<Renderer> willRender = new();
    private readonly List<Renderer> willRenderPass = new();
    private CameraView[] views = new CameraView[4];
    private int viewCount;

    private Visibility(World world)
    {
        this.world = world;
    }

    public static Visibility Create(World world) => new(world);

    /// <summary>Adds the renderers that some camera saw at the last visibility step (for the host's drawing).</summary>
    public void GetVisibleRenderers(List<Renderer> results)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            Renderer? r = renderers[i];
            if (r != null && r.isVisible)
            {
                results.Add(r);
            }
        }
    }

    public void VisibilityStep()
    {
        TakeViews();
        for (int i = 0; i < renderers.Count; i++)
        {
            Renderer? r = renderers[i];
            if (r == null)
            {
                continue;
            }

            bool seen = viewCount > 0 && SeenByAny(r.bounds, r.gameObject.layer);
            if (seen != r.isVisible)
            {
                r.isVisible = seen;
                Announce(r, seen);
            }
        }

        renderers.Compact();
    }

    /// <summary>
    /// Called by the host right before <paramref name="camera"/> draws: every component that
    /// answers <see cref="IWillRenderObject"/> on an object whose visible renderer this camera
    /// sees hears about it. Components are found when their renderer becomes visible.
    /// </summary>
    public void NotifyWillRender(Camera camera)
    {
        if (willRender.Count == 0)
        {
            return;
        }

        var view = new CameraView(camera);
        willRenderPass.Clear();
        willRenderPass.AddRange(willRender);
        for (int i = 0; i < willRenderPass.Count; i++)
        {
            Renderer r = willRenderPass[i];
            if (r.isVisible && view.Sees(r.bounds, r.gameObject.layer))
            {
                TellWillRender(r.gameObject, camera);
            }
        }

        willRenderPass.Clear();
    }

    internal void Register(Renderer r) => renderers.Add(r);

    internal void Unregister(Renderer r)
    {
        renderers.Remove(r);
        ForgetWillRender(r);
    }

    private void TakeViews()
    {
        IReadOnlyList<Camera> cameras = world.Cameras.All;
        if (views.Length < cameras.Count)
        {
            views = new CameraView[Math.Max(cameras.Count, views.Length * 2)];
        }

        viewCount = cameras.Count;
        for (int i = 0; i < viewCount; i++)
        {
            views[i] = new CameraView(cameras[i]);
        }
    }

    private bool SeenByAny(in Bounds b, int layer)
    {
        for (int i = 0; i < viewCount; i++)
        {
            if (views[i].Sees(b, layer))
            {
                return true;
            }
        }

        return false;
    }

    private void Announce(Renderer r, bool seen)
    {
        IReadOnlyList<Component> components = r.gameObject.Components;
        bool listens = false;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (!c.Live || c.IsDestroyed)
            {
                continue;
            }

            listens |= c is IWillRenderObject;
            try
            {
                if (seen)
                {
                    c.OnBecameVisible();
                }
                else
                {
                    c.OnBecameInvisible();
                }
            }
            catch (Exception ex)
            {
                world.ReportException(ex, $"{(seen ? "OnBecameVisible" : "OnBecameInvisible")} of {c.GetType().Name} on '{c.gameObject.name}'");
            }
        }

        // A callback may have disabled the renderer, which unregistered it and cleared isVisible.
        if (seen && listens && r.isVisible && !r.HasWillRenderListener)
        {
            r.HasWillRenderListener = true;
            willRender.Add(r);
        }
        else if (!seen)
        {
            ForgetWillRender(r);
        }
    }

    private void ForgetWillRender(Renderer r)
    {
        if (r.HasWillRenderListener)
        {
            r.HasWillRenderListener = false;
            willRender.Remove(r);
        }
    }

    private void TellWillRender(GameObject go, Camera camera)
    {
        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IWillRenderObject listener && components[i].Live && !components[i].IsDestroyed)
            {
                try
                {
                    listener.OnWillRenderObject(camera);
                }
                catch (Exception ex)
                {
                    world.ReportException(ex, $"OnWillRenderObject of {components[i].GetType().Name} on '{go.name}'");
                }
            }
        }
    }
}
