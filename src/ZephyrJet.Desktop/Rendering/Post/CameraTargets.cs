using System;
using System.Collections.Generic;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Rendering.Post;

/// <summary>
/// The GPU side of the game's render textures (a camera's target, the scene picture a full-screen
/// pass reads). Each is made on first use with the canvas's shape, so a picture drawn through the
/// game camera lines up with the screen; one not used for a while is freed.
/// </summary>
internal sealed class CameraTargets : IDisposable
{
    private const int IdleFrames = 120;

    private readonly Dictionary<Platform.RenderTexture, (RenderTexture2D Target, int LastUsed)> targets = new();
    private readonly List<Platform.RenderTexture> stale = new();
    private int frame;

    /// <summary>The GPU target of a game render texture: <paramref name="height"/> pixels high, as wide as the canvas's shape asks.</summary>
    public RenderTexture2D For(Platform.RenderTexture texture, float aspect, int height)
    {
        int width = Math.Max(1, (int)MathF.Round(height * aspect));
        if (targets.TryGetValue(texture, out var known) && known.Target.Texture.Width == width && known.Target.Texture.Height == height)
        {
            targets[texture] = (known.Target, frame);
            return known.Target;
        }

        if (targets.ContainsKey(texture))
        {
            UnloadRenderTexture(known.Target);
        }

        RenderTexture2D made = LoadRenderTexture(width, height);
        SetTextureFilter(made.Texture, TextureFilter.Bilinear);
        SetTextureWrap(made.Texture, texture.wrapMode == Platform.TextureWrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        targets[texture] = (made, frame);
        return made;
    }

    /// <summary>The GPU target of a game render texture made earlier, if any.</summary>
    public bool TryGet(Platform.RenderTexture texture, out RenderTexture2D target)
    {
        bool found = targets.TryGetValue(texture, out var known);
        target = known.Target;
        return found;
    }

    /// <summary>Frees the targets nobody drew into for a while.</summary>
    public void EndFrame()
    {
        frame++;
        foreach ((Platform.RenderTexture key, var value) in targets)
        {
            if (frame - value.LastUsed > IdleFrames)
            {
                stale.Add(key);
            }
        }

        foreach (Platform.RenderTexture key in stale)
        {
            UnloadRenderTexture(targets[key].Target);
            targets.Remove(key);
        }

        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var value in targets.Values)
        {
            UnloadRenderTexture(value.Target);
        }

        targets.Clear();
    }
}
