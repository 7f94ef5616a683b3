using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using ZephyrJet.Desktop.Rendering.Gpu;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace ZephyrJet.Desktop.Rendering.Interface;

/// <summary>
/// The interface over the 3D picture, in design pixels (top left, y down) scaled to the canvas:
/// pictures from the interface atlas (framed ones stretched by their middles, their borders kept),
/// plain rectangles as soft rounded boxes, whole-screen sheets as a vignette, and labels in the
/// game's font, digit labels counting up.
/// </summary>
internal sealed class InterfacePass : IDisposable
{
    private static readonly RlColor Missing = new(255, 0, 255, 255);

    /// <summary>The keys' focus: a bright ring inside a dark one, seen over light and dark faces alike.</summary>
    private static readonly RlColor FocusRing = new(255, 226, 92, 255);
    private static readonly RlColor FocusShade = new(12, 18, 32, 220);

    private readonly List<UIDrawItem> items = new();
    private readonly GpuArt art;
    private readonly TextRenderer text;
    private readonly RollingNumbers numbers = new();
    private Scene? scene;
    private bool inText;

    public InterfacePass(GpuArt art)
    {
        this.art = art;
        text = new TextRenderer(art);
    }

    public void Draw(Platform.World world, float pixelScale)
    {
        if (!ReferenceEquals(scene, world.Scenes.ActiveScene))
        {
            scene = world.Scenes.ActiveScene;
            numbers.Clear();
        }

        items.Clear();
        world.UI().CollectDrawItems(items);
        float seconds = world.Time.unscaledDeltaTime;
        BeginMode2D(new Camera2D(Vector2.Zero, Vector2.Zero, 0f, pixelScale));
        for (int i = 0; i < items.Count; i++)
        {
            UIDrawItem item = items[i];
            if (item.clipped)
            {
                // Scissors work in the canvas's own pixels, unscaled by the 2D camera.
                Rect c = item.clip;
                BeginScissorMode((int)(c.x * pixelScale), (int)(c.y * pixelScale), (int)(c.width * pixelScale), (int)(c.height * pixelScale));
            }

            if (item.kind == UIDrawKind.Text)
            {
                DrawLabel(item, seconds);
            }
            else
            {
                EndText();
                DrawPicture(item);
            }

            if (item.focused)
            {
                EndText();
                DrawFocusRing(item.rect);
            }

            if (item.clipped)
            {
                EndScissorMode();
            }
        }

        EndText();
        EndMode2D();
    }

    public void Dispose() => text.Dispose();

    private void DrawLabel(UIDrawItem item, float seconds)
    {
        if (string.IsNullOrEmpty(item.text))
        {
            return;
        }

        if (!inText)
        {
            text.Begin();
            inText = true;
        }

        ReadOnlySpan<char> shown = item.widget != null ? numbers.Show(item.widget, item.text, item.counting, seconds) : item.text;
        text.Draw(shown, item.rect, item.fontSize, item.alignment, RaylibConvert.ToRaylib(item.color), item.outline, item.shadow);
    }

    private static void DrawFocusRing(Rect r)
    {
        DrawRectangleLinesEx(new Rectangle(r.x - 7f, r.y - 7f, r.width + 14f, r.height + 14f), 3f, FocusShade);
        DrawRectangleLinesEx(new Rectangle(r.x - 4f, r.y - 4f, r.width + 8f, r.height + 8f), 3f, FocusRing);
    }

    private void EndText()
    {
        if (inText)
        {
            text.End();
            inText = false;
        }
    }

    private void DrawPicture(UIDrawItem item)
    {
        RlColor colour = RaylibConvert.ToRaylib(item.color);
        Rect r = item.rect;
        if (string.IsNullOrEmpty(item.sprite))
        {
            // A see-through sheet over the whole screen is a dimming vignette; an opaque one (a
            // stand-in video's backdrop) hides everything under it.
            bool wholeScreen = r.width >= UICoordinates.DesignWidth && r.height >= UICoordinates.DesignHeight;
            if (wholeScreen && colour.A == byte.MaxValue)
            {
                DrawRectangleRec(new Rectangle(r.x, r.y, r.width, r.height), colour);
                return;
            }

            Framed(wholeScreen ? art.InterfaceVignette : art.InterfaceBox, r, colour);
            return;
        }

        if (art.Interface(item.sprite) is InterfaceArt picture)
        {
            Framed(picture, r, colour);
        }
        else
        {
            DrawRectangleRec(new Rectangle(r.x, r.y, r.width, r.height), Missing);
        }
    }

    /// <summary>A picture stretched over a rectangle; one with a border keeps its corners and edges at their own size (half their atlas pixels).</summary>
    private void Framed(InterfaceArt picture, Rect r, RlColor colour)
    {
        Texture2D atlas = art.InterfaceAtlas;
        Rectangle s = picture.Source;
        float border = picture.Recipe.Border;
        if (border <= 0f)
        {
            DrawTexturePro(atlas, s, new Rectangle(r.x, r.y, r.width, r.height), Vector2.Zero, 0f, colour);
            return;
        }

        // Capped at half the shorter side so that opposite edges cannot cross: a border of 16 on a
        // 100 by 10 rectangle gives min(8, 5) = 5.
        float edge = MathF.Min(border * 0.5f, MathF.Min(r.width, r.height) * 0.5f);
        // Four cuts on each axis make a three by three grid, in atlas pixels for the source and
        // design pixels for the target. Matching cells are paired, so only the middles stretch.
        ReadOnlySpan<float> sx = [s.X, s.X + border, s.X + s.Width - border, s.X + s.Width];
        ReadOnlySpan<float> sy = [s.Y, s.Y + border, s.Y + s.Height - border, s.Y + s.Height];
        ReadOnlySpan<float> dx = [r.x, r.x + edge, r.xMax - edge, r.xMax];
        ReadOnlySpan<float> dy = [r.y, r.y + edge, r.yMax - edge, r.yMax];
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var source = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                var target = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                // Middle cells can have no extent: in the 100 by 10 case the row cuts lie at 0, 5,
                // 5 and 10, so the middle row is skipped.
                if (target.Width > 0f && target.Height > 0f)
                {
                    DrawTexturePro(atlas, source, target, Vector2.Zero, 0f, colour);
                }
            }
        }
    }
}
