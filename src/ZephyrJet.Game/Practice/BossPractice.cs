using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>The fighter's weapons as they were when a boss was reached.</summary>
public readonly record struct PracticeWeapons(Bullet_type Gun, int GunLevel, Missle_type Missiles, int MissileLevel);

/// <summary>
/// Boss practice: which stage's boss has been reached (in any run), the phases it was seen in
/// and the fighter's weapons then (in the settings: "practice" + stage + "phases", "gun",
/// "gunlevel", "missiles", "missilelevel"); and the practice run itself. While a boss is
/// practised the game plays on a copy of the settings and a signed-out games service, so no
/// score, rank, unlock, counter or medal of the practice is kept; leaving the stage for the menu
/// puts the real ones back, with the run's scores and counters as they were.
/// </summary>
public sealed class BossPractice : IWorldSystem<BossPractice>, ISceneListener
{
    public const int Phases = 4;

    private readonly World world;
    private IIntStore? realStore;
    private IGamesServiceClient? realClient;
    private Kept kept;

    private BossPractice(World world) => this.world = world;

    /// <summary>The stage whose boss is being practised, 0 when none is.</summary>
    public int Stage { get; private set; }

    /// <summary>The phase (1 … 4) the practised boss starts in.</summary>
    public int Phase { get; private set; }

    public static BossPractice Create(World world) => new(world);

    public bool IsPractising(int stage) => Stage > 0 && stage == Stage;

    /// <summary>How many of the stage's boss phases have been reached (0: the boss never was).</summary>
    public int PhasesReached(int stage) => System.Math.Clamp(Store.GetInt(Key(stage, "phases")), 0, Phases);

    public PracticeWeapons WeaponsAt(int stage) => new(
        (Bullet_type)System.Math.Clamp(Store.GetInt(Key(stage, "gun")), 0, (int)Bullet_type.laser), System.Math.Max(0, Store.GetInt(Key(stage, "gunlevel"))),
        (Missle_type)System.Math.Clamp(Store.GetInt(Key(stage, "missiles")), 0, (int)Missle_type.missle), System.Math.Max(0, Store.GetInt(Key(stage, "missilelevel"))));

    /// <summary>The boss of the stage came in to fight, with the fighter armed so.</summary>
    public void Reached(int stage, PracticeWeapons weapons)
    {
        IIntStore store = Store;
        store.SetInt(Key(stage, "phases"), System.Math.Max(1, PhasesReached(stage)));
        store.SetInt(Key(stage, "gun"), (int)weapons.Gun);
        store.SetInt(Key(stage, "gunlevel"), weapons.GunLevel);
        store.SetInt(Key(stage, "missiles"), (int)weapons.Missiles);
        store.SetInt(Key(stage, "missilelevel"), weapons.MissileLevel);
    }

    /// <summary>The stage's boss went into that phase (1 … 4).</summary>
    public void PhaseReached(int stage, int phase)
    {
        if (phase > PhasesReached(stage))
        {
            Store.SetInt(Key(stage, "phases"), System.Math.Min(phase, Phases));
        }
    }

    /// <summary>Starts practising a reached boss in a reached phase; the caller then loads the stage.</summary>
    public bool Begin(int stage, int phase)
    {
        if (Stage > 0 || phase < 1 || phase > PhasesReached(stage))
        {
            return false;
        }

        GameDataManager data = GameDataManager.Instance!;
        PracticeWeapons weapons = WeaponsAt(stage);
        kept = new Kept(data);
        realStore = Store;
        realStore.Save();
        var copy = new MemoryIntStore();
        foreach (KeyValuePair<string, int> setting in realStore.Snapshot())
        {
            copy.SetInt(setting.Key, setting.Value);
        }

        world.Prefs().Store = copy;
        realClient = world.GamesService().Client;
        world.GamesService().Client = new SignedOutGamesService();
        (data.Current_Bullet, data.Bullet_Level, data.Current_Missle, data.Missle_Level) = (weapons.Gun, weapons.GunLevel, weapons.Missiles, weapons.MissileLevel);
        Stage = stage;
        Phase = phase;
        return true;
    }

    public void SceneUnloading(Scene scene)
    {
    }

    /// <summary>Any scene but the loading screen and the practised stage (a retry goes through both) ends the practice.</summary>
    public void SceneActivated(Scene scene)
    {
        if (Stage > 0 && scene.name != StageNames.Loading && StageNames.StageNumber(scene.name) != Stage)
        {
            End();
        }
    }

    private void End()
    {
        world.Prefs().Store = realStore!;
        world.GamesService().Client = realClient!;
        kept.PutBack(GameDataManager.Instance!);
        (realStore, realClient, Stage, Phase) = (null, null, 0, 0);
    }

    private IIntStore Store => world.Prefs().Store;

    private static string Key(int stage, string what) => "practice" + stage.ToString(CultureInfo.InvariantCulture) + what;

    /// <summary>What the store holds of the run in memory, put back after the practice.</summary>
    private readonly struct Kept
    {
        private readonly (int Level, int Score)[] scores;
        private readonly int sum;
        private readonly int[] counters;
        private readonly (Bullet_type, int, Missle_type, int) weapons;
        private readonly GameBackToMenu back;
        private readonly string? left;

        public Kept(GameDataManager d)
        {
            scores = d.everyLevelScore.ToArray();
            sum = d.sumScore;
            counters = new[] { d.KillEnemiesCount, d.collectWeapon, d.collectBomb, d.collectMissile, d.collectTopWeapon };
            weapons = (d.Current_Bullet, d.Bullet_Level, d.Current_Missle, d.Missle_Level);
            back = d.backToMenuStatus;
            left = d.loadADLevel;
        }

        public void PutBack(GameDataManager d)
        {
            d.everyLevelScore.Clear();
            d.everyLevelScore.AddRange(scores);
            d.sumScore = sum;
            (d.KillEnemiesCount, d.collectWeapon, d.collectBomb, d.collectMissile, d.collectTopWeapon) = (counters[0], counters[1], counters[2], counters[3], counters[4]);
            (d.Current_Bullet, d.Bullet_Level, d.Current_Missle, d.Missle_Level) = weapons;
            d.backToMenuStatus = back;
            d.loadADLevel = left;
        }
    }
}

public static class BossPracticeAccess
{
    public static BossPractice BossPractice(this World world) => world.GetSystem<BossPractice>();
}
