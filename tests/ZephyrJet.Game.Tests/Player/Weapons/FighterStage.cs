using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Game.Tests.Player.Weapons;

/// <summary>
/// The real fighter, spawned from <see cref="FighterContent.PlayerBlueprint"/> in a headless stage
/// with the fighter's content registered. No camera sees the field, so bullets stay out until
/// their release time and can be counted.
/// </summary>
internal sealed class FighterStage : IDisposable
{
    private readonly StoreFixture store = new();

    public FighterStage()
    {
        FighterContent.Register(World);
        Root = World.SharedPool().Spawn(FighterContent.PlayerBlueprint, FighterContent.PlayerBlueprint.Position, Quat.identity).gameObject;
        Tw.Step();
    }

    public TestWorld Tw => store.Tw;

    public World World => Tw.World;

    public GameDataManager Data => store.Data;

    public GameObject Root { get; }

    public PlayerController Controller => Root.GetComponent<PlayerController>()!;

    public GameObject Body => Root.transform.Find("Body")!.gameObject;

    public PlayerBulletController Guns => Body.GetComponent<PlayerBulletController>()!;

    public NamedPool Pool => World.NamedPools().Get(BulletDefinition.PoolName);

    /// <summary>The fighter's projectiles out in play.</summary>
    public List<BulletDefinition> Bullets()
    {
        var all = new List<BulletDefinition>();
        World.FindObjectsOfType(all);
        return all;
    }

    /// <summary>The damage of every projectile out in play.</summary>
    public int DamageOut()
    {
        int sum = 0;
        foreach (BulletDefinition b in Bullets())
        {
            sum += b.AttackPoints;
        }

        return sum;
    }

    public void Dispose() => store.Dispose();
}
