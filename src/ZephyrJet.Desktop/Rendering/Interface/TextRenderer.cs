using System;
using System.Numerics;
using Raylib_cs;
using ZephyrJet.Art.Text;
using ZephyrJet.Desktop.Rendering.Gpu;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace ZephyrJet.Desktop.Rendering.Interface;

/// <summary>
/// Lays out and draws labels in the game's distance-field font, in design pixels: a label's font
/// size is its line height, capitals sit centred in its rectangle, lines split at line breaks.
/// Every glyph of every label goes through one shader and one texture.
/// </summary>
internal sealed class TextRenderer : IDisposable
{
    /// <summary>Font units per line: the line height a font size stands for.</summary>
    public const float LineUnits = 10.5f;

    /// <summary>Extra space between letters, in font units.</summary>
    public const float Tracking = 0.7f;

    private static readonly Vector2 ShadowOffset = new(1.5f, 2f);

    private readonly FontAtlas font;
    private readonly Texture2D texture;
    private readonly Shader shader;

    public TextRenderer(GpuArt art)
    {
        font = art.Font;
        texture = art.FontTexture;
        shader = LoadShaderFromMemory(null, Shaders.Text);
    }

    public Shader Shader => shader;

    /// <summary>The width of one line of text at a font size, in design pixels.</summary>
    public float Measure(ReadOnlySpan<char> line, float fontSize)
    {
        float unit = fontSize / LineUnits;
        float width = 0f;
        for (int i = 0; i < line.Length; i++)
        {
            width += (font[line[i]].Advance + (i + 1 < line.Length ? Tracking : 0f)) * unit;
        }

        return width;
    }

    /// <summary>Draws text in a rectangle as a label does; call between <see cref="Begin"/> and <see cref="End"/>.</summary>
    public void Draw(ReadOnlySpan<char> text, Rect rect, float fontSize, UITextAlignment alignment, RlColor colour, bool outline, bool shadow)
    {
        int lines = 1;
        foreach (char c in text)
        {
            lines += c == '\n' ? 1 : 0;
        }

        float unit = fontSize / LineUnits;
        float baseline = rect.y + (rect.height * 0.5f) + (StrokeGlyphs.CapHeight * 0.5f * unit) - ((lines - 1) * fontSize * 0.5f);
        while (true)
        {
            int end = text.IndexOf('\n');
            ReadOnlySpan<char> line = end < 0 ? text : text[..end];
            float width = Measure(line, fontSize);
            float x = alignment switch
            {
                UITextAlignment.Left => rect.x,
                UITextAlignment.Right => rect.xMax - width,
                _ => rect.x + ((rect.width - width) * 0.5f),
            };
            if (shadow)
            {
                Line(line, x + ShadowOffset.X, baseline + ShadowOffset.Y, unit, colour, TextLook.Shadow);
            }

            // Outlines first, for the whole line, then the letters over them: a letter's outline
            // reaches into its neighbour, and drawn letter by letter it would cut into the one before
            // (the right side of an "O" before an "R" went missing at small sizes).
            if (outline)
            {
                Line(line, x, baseline, unit, colour, TextLook.Outlined);
            }

            Line(line, x, baseline, unit, colour, TextLook.Plain);
            if (end < 0)
            {
                return;
            }

            text = text[(end + 1)..];
            baseline += fontSize;
        }
    }

    public void Begin() => BeginShaderMode(shader);

    public void End() => EndShaderMode();

    public void Dispose() => UnloadShader(shader);

    private void Line(ReadOnlySpan<char> line, float x, float baseline, float unit, RlColor colour, TextLook look)
    {
        float side = texture.Width;
        float shift = (int)look * side;
        foreach (char c in line)
        {
            GlyphPlace g = font[c];
            if (c != ' ')
            {
                var source = new Rectangle((g.Region.U0 * side) + shift, g.Region.V0 * texture.Height, (g.Region.U1 - g.Region.U0) * side, (g.Region.V1 - g.Region.V0) * texture.Height);
                var target = new Rectangle(x + (g.Left * unit), baseline - (g.Top * unit), g.Width * unit, g.Height * unit);
                DrawTexturePro(texture, source, target, Vector2.Zero, 0f, colour);
            }

            x += (g.Advance + Tracking) * unit;
        }
    }
}
