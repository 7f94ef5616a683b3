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

    /// <summary>A part: its skin first, then the material that blinks (it shows the skin until a hit flashes it).</summary>
    private static GameObject Part(Transform hull, int index, BossPartData data)
    {
        var go = new GameObject(hull.gameObject.World, "Part" + index);
        go.transform.SetParent(hull, false);
        go.transform.localPosition = data.Position;
        go.transform.localScale = new Vec3(data.Scale, data.Scale, data.Scale);
        MeshRenderer look = go.AddComponent<MeshRenderer>();
        look.meshName = data.Mesh;
        var skin = new Texture(data.Skin);
        look.sharedMaterials = new[]
        {
            new Material(data.Skin, skin),
            new Material(data.Skin + "_blink", skin) { blendMode = BlendMode.Additive },
        };
        return go;
    }
}
