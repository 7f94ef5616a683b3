/*
 * Paints the world's UI items with raylib's plain shapes and default font, needing no atlas or
 * shader. Draw collects the items afresh on each call, scales design pixels to the canvas with a
 * 2D camera and paints in list order, so later items cover earlier ones. Text goes through
 * DrawLabel; everything else becomes a filled rectangle.
 */
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace ZephyrJet.Desktop.Rendering;

/// <summary>
/// The interface on top of the 3D picture, in design pixels (top left, y down) scaled to the
/// canvas: sprites and images as rectangles tinted by their names, text in raylib's font.
/// </summary>
internal sealed class InterfacePass
{
    private static readonly RlColor Outline = new(0, 0, 0, 200);
    private static readonly RlColor Shadow = new(0, 0, 0, 120);

    private readonly List<UIDrawItem> items = new();

    public void Draw(World world, float pixelScale)
    {
        items.Clear();
        world.UI().CollectDrawItems(items);
        BeginMode2D(new Camera2D(Vector2.Zero, Vector2.Zero, 0f, pixelScale));
        for (int i = 0; i < items.Count; i++)
        {
            UIDrawItem item = items[i];
            if (item.clipped)
            {
                // Scissors work in the canvas's own pixels, unscaled by the 2D camera.
                Rect c = item.clip;
                // Opened and closed within one item, so a clip does not reach the next one.
                BeginScissorMode((int)(c.x * pixelScale), (int)(c.y * pixelScale), (int)(c.width * pixelScale), (int)(c.height * pixelScale));
            }

            if (item.kind == UIDrawKind.Text)
            {
                DrawLabel(item);
            }
            else
            {
                // Tint multiplies the item's colour by one hashed from the sprite name and keeps
                // the item's alpha; without a name the factor is white, which changes nothing.
                DrawRectangleRec(new Rectangle(item.rect.x, item.rect.y, item.rect.width, item.rect.height), NameTint.Tint(item.color, item.sprite));
            }

            if (item.clipped)
            {
                EndScissorMode();
            }
        }

        EndMode2D();
    }

    private static void DrawLabel(UIDrawItem item)
    {
        if (string.IsNullOrEmpty(item.text))
        {
            return;
        }

        Font font = GetFontDefault();
        float size = item.fontSize;
        // Grows with the size, 2 at size 20. Measuring and drawing must use the same spacing, or
        // centred and right-aligned text would be misplaced.
        float spacing = size / 10f;
        Vector2 extent = MeasureTextEx(font, item.text, size, spacing);
        Rect r = item.rect;
        float x = item.alignment switch
        {
            UITextAlignment.Left => r.x,
            UITextAlignment.Right => r.xMax - extent.X,
            _ => r.x + ((r.width - extent.X) * 0.5f),
        };
        var at = new Vector2(x, r.y + ((r.height - extent.Y) * 0.5f));
        // Order matters here: the shadow lies lowest, the outline over it, and the letters go on
        // last.
        if (item.shadow)
        {
            DrawTextEx(font, item.text, at + new Vector2(2f, 2f), size, spacing, Shadow);
        }

        if (item.outline)
        {
            // Four copies, each moved one design pixel along one axis, leave a dark rim around the
            // letters.
            DrawTextEx(font, item.text, at + new Vector2(-1f, 0f), size, spacing, Outline);
            DrawTextEx(font, item.text, at + new Vector2(1f, 0f), size, spacing, Outline);
            DrawTextEx(font, item.text, at + new Vector2(0f, -1f), size, spacing, Outline);
            DrawTextEx(font, item.text, at + new Vector2(0f, 1f), size, spacing, Outline);
        }

        DrawTextEx(font, item.text, at, size, spacing, RaylibConvert.ToRaylib(item.color));
    }
}
