/*
 * Turns one pattern entry of a weapon ladder into a checked PatternData; WeaponData passes in the
 * level's cycle, already read, because the timing check depends on it.
 */
using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Game.Content.Blueprints.Patterns;
using ZephyrJet.Game.DataFiles;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>Reads one pattern of a weapon level: the projectile it fires, where it sits, and the settings its pattern has.</summary>
internal static class PatternReader
{
    public static PatternData Read(ContentReader r, Dictionary<string, ProjectileData> projectiles, float cycle)
    {
        string bullet = r.OneOf("bullet", projectiles.Keys);
        var p = new PatternData
        {
            bullet = projectiles[bullet],
            bulletNum = r.Int("bulletNum", 1, 200),
            bulletSpeed = r.Float("bulletSpeed", 0.1f, 100f),
            offset = r.Vec3("offset", Platform.Vec3.zero),
            settings = ShotPatterns.Read(r, PatternSide.Fighter),
        };

        // With wayNum 1, 5 bullets at a delay of 0.1 s last 0.4 s, so a cycle of 0.4 s fails (0.4
        // is above 0.4 - 1/60 = 0.383) while 0.42 s passes.
        if (p.ShotSeconds > cycle - PatternData.FrameSeconds)
        {
            throw r.Fail("bulletNum", string.Format(
                CultureInfo.InvariantCulture,
                "the shot lasts {0} s but must end a frame before its level's next cycle ({1} s): it would miss its turns",
                p.ShotSeconds,
                cycle));
        }

        r.Done();
        return p;
    }
}
