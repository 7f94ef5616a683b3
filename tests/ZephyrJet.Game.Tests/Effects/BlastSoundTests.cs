/*
 * Checks which sound a blast makes, first from the size of its flash alone and then on the blasts
 * the game ships. For the latter a recording output replaces the real one, blasts are spawned from
 * a named pool, and Effects picks the played effects out of the recorded calls.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Blueprints;
using ZephyrJet.Game.Content.Blueprints.Bombs;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

public sealed class BlastSoundTests
{
    /// <summary>
    /// The sizes close in on the two changes of group: from hit to explosion between 1.2 and 1.3,
    /// and from explosion to big explosion between 3.2 and 4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, GameAudio.Hit)]
    [InlineData(1.2f, GameAudio.Hit)]
    [InlineData(1.3f, GameAudio.Explosion)]
    [InlineData(3.2f, GameAudio.Explosion)]
    [InlineData(4f, GameAudio.BigExplosion)]
    [InlineData(8f, GameAudio.BigExplosion)]
    public void AFlashIsHeardByItsSize(float flashSize, string group) => Assert.Equal(group, EffectLooks.BlastSound(flashSize));

    public static TheoryData<string, string> ShippedBlasts => new()
    {
        { "Boom1", GameAudio.Bomb },
        { "Boom2", GameAudio.Bomb },
        { "FighterBlast", GameAudio.BigExplosion },
        { "ExplosionSmall", GameAudio.Explosion },
        { "ExplosionShip", GameAudio.BigExplosion },
        { "ExplosionSpark", GameAudio.Hit },
    };

    [Theory]
    [MemberData(nameof(ShippedBlasts))]
    public void AShippedBlastIsHeardOnceAtEachSpawnAndNeverWhileWaitingInItsPool(string name, string group)
    {
        using var tw = new TestWorld();
        var sound = new RecordingAudioOut();
        tw.World.Audio().Output = sound;
        GameAudio.Register(tw.World);
        Blueprint blast = Shipped(name);
        NamedPool pool = tw.World.NamedPools().Get("smallexploder");
        pool.Prewarm(blast, 3);
        // A step with the three copies waiting in the pool: a sound tied to their creation instead
        // of their spawning would be recorded here.
        tw.Step();
        Assert.Empty(Effects(sound));

        Transform first = pool.Spawn(blast, Vec3.zero, Quat.identity);
        tw.Step();
        // Returned before the second spawn, so that the pool has a used copy to hand out again. A
        // sound played only at a copy's first start could then be missing from the list below.
        pool.Despawn(first);
        pool.Spawn(blast, Vec3.zero, Quat.identity);
        tw.Step();

        // Exactly two entries also rule out a sound on despawning.
        Assert.Equal(new[] { group, group }, Effects(sound));
    }

    /// <summary>
    /// Three blasts have members of their own; any other name is looked up among the enemy effects
    /// and must be a key there.
    /// </summary>
    private static Blueprint Shipped(string name) => name switch
    {
        "Boom1" => BombContent.Boom1,
        "Boom2" => BombContent.Boom2,
        "FighterBlast" => FighterContent.DeathBlast,
        _ => EnemyContent.Catalog.Effects.Effects[name],
    };

    private static List<string> Effects(RecordingAudioOut sound)
    {
        var heard = new List<string>();
        foreach (AudioCall call in sound.Calls)
        {
            // Other kinds of call, such as music, are left out, and only for effects is a clip
            // name relied on.
            if (call.Kind == AudioCallKind.PlayEffect)
            {
                heard.Add(call.Clip!);
            }
        }

        return heard;
    }
}
