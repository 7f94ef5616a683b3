using System;
using System.Numerics;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Desktop.Rendering.Gpu;
using ZephyrJet.Platform;
using Color = ZephyrJet.Platform.Color;

namespace ZephyrJet.Desktop.Rendering.Passes;

/// <summary>
/// Puts sprite renderers into the sprite layers: bullets, glows, the shield. A ground-facing sprite
/// lies flat along its object's heading; a billboard faces the camera. The recipe decides the
/// layer and may fix the blend.
/// </summary>
internal sealed class SpriteWriter(GpuArt art, WorldBuckets buckets)
{
    public void Write(SpriteRenderer sprite, in ViewBasis view, float seconds)
    {
        SpriteArt look = art.Sprite(sprite.sprite);
        SpriteRecipe recipe = look.Recipe;
        Platform.Material? material = sprite.sharedMaterial;
        Color c = Multiply(sprite.color, material?.color ?? Color.white);
        bool additive = sprite.additive || material?.blendMode == Platform.BlendMode.Additive;
        SpriteBlend blend = recipe.Blend ?? (additive ? SpriteBlend.Additive : SpriteBlend.Alpha);
        Vec2 size = sprite.worldSize;
        Vector3 centre = RaylibConvert.ToRaylib(sprite.transform.position);
        var colour = Rgba.From(c.r, c.g, c.b, c.a);
        DrawBucket bucket = buckets.Sprites(recipe.Layer, blend);

        if (sprite.facing == SpriteFacing.Ground)
        {
            Vector3 along = Quads.Flat(RaylibConvert.ToRaylib(sprite.transform.forward), -Vector3.UnitZ);
            Quads.Oriented(bucket, centre, Quads.RightOf(along) * (size.x * 0.5f), along * (size.y * 0.5f), look.Region, colour);
        }
        else
        {
            Quads.Billboard(bucket, view, centre, size.x, size.y, recipe.Spin * seconds * 360f, look.Region, colour);
        }
    }

    private static Color Multiply(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
}
