using System;
using System.Numerics;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Desktop.Rendering.Gpu;
using ZephyrJet.Platform;
using Color = ZephyrJet.Platform.Color;

namespace ZephyrJet.Desktop.Rendering.Passes;

/// <summary>
/// Puts the live particles of a system into the effect layers: a quad each, facing the camera and
/// turned by the particle's rotation, in its texture from the atlas (a soft glow without a
/// material). Particles longer than wide (flames) stretch along the system's own z, hot end at
/// the emitter.
/// </summary>
internal sealed class ParticleWriter(GpuArt art, WorldBuckets buckets)
{
    public void Write(ParticleSystem system, in ViewBasis view)
    {
        Platform.Material? material = system.material;
        string? texture = material?.mainTexture?.name;
        SpriteArt look = texture == null ? art.DefaultParticle : art.Sprite(texture);
        SpriteBlend blend = look.Recipe.Blend ?? (material == null || material.blendMode == Platform.BlendMode.Additive ? SpriteBlend.Additive : SpriteBlend.Alpha);
        DrawBucket bucket = buckets.Sprites(look.Recipe.Layer, blend);
        Color tint = material?.color ?? Color.white;
        Vector3 along = Vector3.Normalize(RaylibConvert.ToRaylib(system.transform.forward));
        along -= view.Forward * Vector3.Dot(along, view.Forward);
        bool canStretch = along.LengthSquared() > 1e-6f;
        Vector3 across = canStretch ? Vector3.Normalize(Vector3.Cross(view.Forward, along)) : view.Right;
        along = canStretch ? Vector3.Normalize(along) : view.Up;

        ReadOnlySpan<Particle> particles = system.particles;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly Particle p = ref particles[i];
            Vector3 at = RaylibConvert.ToRaylib(system.WorldPosition(p));
            var colour = Rgba.From(p.color.r * tint.r, p.color.g * tint.g, p.color.b * tint.b, p.color.a * tint.a);
            if (p.size.z != p.size.x)
            {
                if (p.size.z > 0f)
                {
                    // The picture's top (its hot end) points back at the emitter.
                    Quads.Oriented(bucket, at, across * (p.size.x * 0.5f), -along * (p.size.z * 0.5f), look.Region, colour);
                }
            }
            else
            {
                Quads.Billboard(bucket, view, at, p.size.x, p.size.y, p.rotation, look.Region, colour);
            }
        }
    }
}
