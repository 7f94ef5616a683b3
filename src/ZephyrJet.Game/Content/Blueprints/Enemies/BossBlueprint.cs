using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>
/// Builds a boss: a hull that banks, two parts on it (each with a second, blink material), capsule
/// hit areas along the hull, explosion points, one controller per phase and the explosion chain.
/// Its Damageable stays alive at 0 so that the phase rule can end the fight itself.
/// </summary>
internal static class BossBlueprint
{
    public static GameObject Build(World world, EnemyData data, EnemyContentData content, EnemyEffects effects)
    {
        BossData boss = data.Boss!;
        (GameObject root, EnemyDefinition flight, EnemyKillableListener listener, MeshRenderer hull) = EnemyBlueprints.Root(world, data, effects);
        root.GetComponent<Damageable>()!.DespawnOnDeath = false;
        Modelled(hull, data.Mesh);
        if (boss.Wake)
        {
            Wake(root, data.Mesh);
        }

        ProjectedShadow shadow = root.GetComponent<ProjectedShadow>()!;
        shadow.size = HullShadow(data.Mesh, shadow.size);
        if (!boss.Flies)
        {
            // A ship lies on the water: its shadow falls just beside the hull (not as far off as a
            // plane's), a darker band along its lee side. A boss that flies keeps a plane's shadow.
            shadow.offset = new Vec2(0.6f, -0.5f);
            shadow.opacity = 0.65f;
        }
        flight.bossBGM = boss.Music;
        flight.isChangeBGM = boss.ChangeMusic;

        foreach (HitAreaData area in boss.HitAreas)
        {
            CapsuleCollider hitArea = root.AddComponent<CapsuleCollider>();
            hitArea.center = area.Center;
            hitArea.radius = area.Radius;
            hitArea.height = area.Height;
            hitArea.direction = 2;
        }

        var parts = new GameObject[boss.Parts.Count];
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i] = Part(hull.transform, i, boss.Parts[i]);
        }

        listener.plane_parts = parts;
        listener.brokenMat = new Texture(boss.BrokenSkin);

        EnemyBulletChoice fire = root.AddComponent<EnemyBulletChoice>();
        fire._bossShotCtrList = EnemyFireBuilder.Controllers(EnemyFireBuilder.Holder(root), data.BossFire, content.Fire, effects);

        BossExpoldeController chain = root.AddComponent<BossExpoldeController>();
        chain.smallExplode = new Blueprint?[boss.SmallExplosions.Count];
        for (int i = 0; i < boss.SmallExplosions.Count; i++)
        {
            chain.smallExplode[i] = effects.Effects[boss.SmallExplosions[i]];
        }

        chain.smallExpolder = new Transform[boss.ExplosionPoints.Count];
        for (int i = 0; i < boss.ExplosionPoints.Count; i++)
        {
            var point = new GameObject(world, "ExplosionPoint" + i);
            point.transform.SetParent(root.transform, false);
            point.transform.localPosition = boss.ExplosionPoints[i];
            chain.smallExpolder[i] = point.transform;
        }

        return root;
    }

    /// <summary>A mesh modelled at its size in the field is drawn as it is: its renderer's box is the one it was modelled in.</summary>
    private static void Modelled(MeshRenderer renderer, string mesh)
    {
        if (Art.EnemyArt.ModelledBounds(mesh) is Bounds box)
        {
            renderer.localBounds = box;
        }
    }

    /// <summary>
    /// The foam a ship modelled at its size pushes through the water: a wide V from its bow past
    /// its stern, on the water under the hull (it does not bank with it). Planes have none.
    /// </summary>
    private static void Wake(GameObject root, string mesh)
    {
        if (!Art.EnemyArt.ModelledSizes.TryGetValue(mesh, out Vec3 size))
        {
            return;
        }

        var go = new GameObject(root.World, "Wake");
        go.transform.SetParent(root.transform, false);
        go.transform.localRotation = Quat.Euler(0f, 180f, 0f);
        MeshRenderer wake = go.AddComponent<MeshRenderer>();
        wake.meshName = Art.GroundArt.BoatWake;
        wake.localBounds = new Bounds(new Vec3(0f, 0.02f, -0.1f * size.z), new Vec3(1.3f * size.x, 0.04f, 1.2f * size.z));

        // Its own foam, thinned: a big slow ship stirs the water less than a speeding boat.
        wake.sharedMaterial = new Material("boss_wake") { color = new Color(1f, 1f, 1f, 0.5f) };
    }

    /// <summary>The footprint of the hull (across, along) for its shadow when no mesh says more.</summary>
    private static Vec2 HullShadow(string mesh, Vec2 fallback) =>
        Art.EnemyArt.ModelledSizes.TryGetValue(mesh, out Vec3 size) ? new Vec2(size.x, size.z) : fallback;

    /// <summary>A part: its skin first, then the material that blinks (it shows the skin until a hit flashes it).</summary>
    private static GameObject Part(Transform hull, int index, BossPartData data)
    {
        var go = new GameObject(hull.gameObject.World, "Part" + index);
        go.transform.SetParent(hull, false);
        go.transform.localPosition = data.Position;
        go.transform.localScale = new Vec3(data.Scale, data.Scale, data.Scale);
        MeshRenderer look = go.AddComponent<MeshRenderer>();
        look.meshName = data.Mesh;
        Modelled(look, data.Mesh);
        var skin = new Texture(data.Skin);
        look.sharedMaterials = new[]
        {
            new Material(data.Skin, skin),
            new Material(data.Skin + "_blink", skin) { blendMode = BlendMode.Additive },
        };
        return go;
    }
}
