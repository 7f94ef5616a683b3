using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Patterns;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>Builds an enemy's controller objects from the fire data (and a ground gun's patterns): switched off, each with its patterns in list order.</summary>
internal static class EnemyFireBuilder
{
    public const string HolderName = "Fire";

    /// <summary>The controller objects named in <paramref name="names"/>, under the enemy's fire holder.</summary>
    public static GameObject[] Controllers(Transform fireHolder, IReadOnlyList<string> names, EnemyFireData fire, EnemyEffects effects)
    {
        var built = new GameObject[names.Count];
        for (int i = 0; i < built.Length; i++)
        {
            built[i] = Controller(fireHolder, fire.Controller(names[i]), effects);
        }

        return built;
    }

    /// <summary>The object that holds an enemy's controllers; it fires from the enemy's own position.</summary>
    public static Transform Holder(GameObject enemy)
    {
        var holder = new GameObject(enemy.World, HolderName);
        holder.transform.SetParent(enemy.transform, false);
        return holder.transform;
    }

    private static GameObject Controller(Transform parent, ControllerData data, EnemyEffects effects)
    {
        var go = new GameObject(parent.gameObject.World, data.Name);
        go.transform.SetParent(parent, false);
        go.SetActive(false);
        ShotController controller = go.AddComponent<ShotController>();
        controller.StartDelay = data.StartDelay;
        controller.Loop = data.Loop;
        controller.AtRandom = data.AtRandom;
        controller.AxisMove = ShotPlane.XZ;
        AddShots(controller, data.Shots, effects.Bullets);
        return go;
    }

    /// <summary>Puts each shot's pattern on an object of its own under the controller and lists it, in order, with the wait after it.</summary>
    public static void AddShots(ShotController controller, IReadOnlyList<ShotData> shots, IReadOnlyDictionary<string, Blueprint> bullets)
    {
        GameObject go = controller.gameObject;
        for (int i = 0; i < shots.Count; i++)
        {
            ShotData shot = shots[i];
            var patternObject = new GameObject(go.World, shot.Pattern) { layer = go.layer };
            patternObject.transform.SetParent(go.transform, false);
            patternObject.transform.localPosition = shot.Offset;
            ShotBase pattern = ShotPatterns.Put(patternObject, shot.Settings);
            pattern.BulletPrefab = bullets[shot.Bullet];
            pattern.BulletNum = shot.BulletNum;
            pattern.BulletSpeed = shot.BulletSpeed;
            pattern.AccelerationSpeed = shot.AccelerationSpeed;
            pattern.AccelerationTurn = shot.AccelerationTurn;
            controller.ShotList.Add(new ShotInfo(pattern, shot.AfterDelay));
        }
    }
}
