/*
 * Moves what BenchScene builds, finding all but the map by name or type. Start searches the world
 * once, gives each bullet a place and a velocity, and keeps the transforms. Update then moves only
 * those and the map, so a bullet or model that is made after Start, or bears another name, stays
 * still.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Tools.Rendering;

/// <summary>
/// Keeps the bench frame alive: the map scrolls and wraps, bullets fly their rings and columns
/// across the screen and wrap, planes bank, the laser bends. One component moves everything, as
/// the game's bullet system does, so the bench measures drawing rather than scripting.
/// </summary>
internal sealed class BenchMotion : Component
{
    private const float HalfWidth = 7.5f;
    private const float HalfHeight = 12f;

    private readonly List<Transform> bullets = new();
    /// <summary>
    /// Parallel to bullets: velocities[i] belongs to bullets[i], so both lists must grow together.
    /// </summary>
    private readonly List<Vec3> velocities = new();
    private readonly List<Transform> models = new();
    private ArcEffect? laser;
    private Transform? fighter;

    public Transform? map;

    protected override void Start()
    {
        var all = new List<SpriteRenderer>();
        World.FindObjectsOfType(all);
        foreach (SpriteRenderer s in all)
        {
            if (s.gameObject.name != "Bullet")
            {
                continue;
            }

            int i = bullets.Count;
            bool player = s.facing == SpriteFacing.Ground;
            // Each enemy bullet sits 0.618 of a turn further round than its index before, on one
            // of eleven radii from 0 to 7: bullet 13 gets (13 % 11) * 0.7 = 1.4. Player bullets
            // take nine columns from x -2.4 to 2.4 instead.
            float angle = i * 0.618f * MathF.Tau;
            Vec3 at = player ? new Vec3(((i % 9) - 4) * 0.6f, 0f, -5f + ((i * 0.37f) % 17f)) : new Vec3(MathF.Cos(angle) * (i % 11) * 0.7f, 0.1f, 4f + (MathF.Sin(angle) * (i % 11) * 0.7f));
            Vec3 v = player ? new Vec3(0f, 0f, 18f) : new Vec3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 2.2f;
            s.transform.position = at;
            if (player)
            {
                s.transform.rotation = Quat.identity;
            }

            bullets.Add(s.transform);
            velocities.Add(v);
        }

        var meshes = new List<MeshRenderer>();
        World.FindObjectsOfType(meshes);
        foreach (MeshRenderer m in meshes)
        {
            if (m.gameObject.name == "Model")
            {
                models.Add(m.transform);
            }
        }

        laser = World.FindObjectOfType<ArcEffect>();
        fighter = World.Find("Fighter")?.transform;
    }

    protected override void Update()
    {
        float dt = World.Time.deltaTime;
        float t = World.Time.time;
        if (map != null)
        {
            Vec3 p = map.position;
            // Adding 30 rather than resetting to zero keeps the overshoot: -30.015 becomes -0.015.
            float z = p.z - (1.5f * dt);
            map.position = new Vec3(p.x, p.y, z < -30f ? z + 30f : z);
        }

        for (int i = 0; i < bullets.Count; i++)
        {
            Transform b = bullets[i];
            Vec3 p = b.position + (velocities[i] * dt);
            p.x = Wrap(p.x, HalfWidth);
            p.z = Wrap(p.z, HalfHeight);
            b.position = p;
        }

        for (int i = 0; i < models.Count; i++)
        {
            Vec3 s = models[i].localScale;
            // The index shifts the phase, so the planes do not roll in step.
            models[i].localRotation = Quat.Euler(0f, 0f, MathF.Sin((t * 1.3f) + i) * 35f);
            models[i].localScale = s;
        }

        if (laser != null && fighter != null)
        {
            Vec3[] points = laser.ShapePoints;
            for (int i = 0; i < points.Length; i++)
            {
                // k runs from 0 at the fighter to 1 at the far end and scales the sway, so the
                // beam's base stays put. The division needs at least two points.
                float k = i / (float)(points.Length - 1);
                points[i] = fighter.position + new Vec3(MathF.Sin((t * 2f) + (k * 3f)) * k * 1.5f, 0.1f, 0.8f + (k * 14f));
            }
        }
    }

    /// <summary>
    /// Shifts by one full span at most: with half 7.5, 7.6 becomes -7.4. A frame's step must
    /// therefore stay shorter than the span.
    /// </summary>
    private static float Wrap(float v, float half) => v > half ? v - (2f * half) : v < -half ? v + (2f * half) : v;
}
