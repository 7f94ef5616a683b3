using System;
using ZephyrJet.Bench.Harness;
using ZephyrJet.Platform;

namespace ZephyrJet.Bench.Bullets.Baselines;

/// <summary>
/// The bullet scene in plain arrays, with no engine objects: bullets move every frame and come
/// back at the top edge when they leave; contacts are tested on the engine's physics step (0.02 s
/// of play) by an <see cref="IContactTest"/>, and a bullet that hits is spent and comes back at
/// the top. Bullets [0, <see cref="PlayerBullets"/>) are the player's and hurt enemies; the
/// others hurt the player. Enemies swing on figure-of-eight curves at about the engine's enemy speeds.
/// </summary>
internal sealed class SoaPlay : IFrameWork
{
    /// <summary>The clock's phases: the bullets' move, then the contact steps.</summary>
    public const int MovePhase = 0;
    public const int ContactPhase = 1;

    /// <summary>The engine's physics step, in seconds of play.</summary>
    private const float StepSeconds = 0.02f;

    private readonly IContactTest contacts;
    private readonly GameRandom random;
    private readonly float[] centreX;
    private readonly float[] centreZ;
    private readonly float[] swingX;
    private readonly float[] swingZ;
    private readonly float[] rate;
    private readonly float[] phase;
    private readonly float[] vx;
    private readonly float[] vz;
    private float accumulator;
    private double time;
    private long hits;
    private long respawns;
    private long frames;

    public SoaPlay(int bullets, ulong seed, IContactTest contacts)
    {
        this.contacts = contacts;
        random = new GameRandom(seed);
        X = new float[bullets];
        Z = new float[bullets];
        vx = new float[bullets];
        vz = new float[bullets];
        PlayerBullets = PlayField.PlayerBullets(bullets);
        for (int i = 0; i < bullets; i++)
        {
            Place(i, PlayField.DrawShot(random, onTopEdge: false));
        }

        int enemies = PlayField.EnemyCount;
        EnemyX = new float[enemies];
        EnemyZ = new float[enemies];
        centreX = new float[enemies];
        centreZ = new float[enemies];
        swingX = new float[enemies];
        swingZ = new float[enemies];
        rate = new float[enemies];
        phase = new float[enemies];
        for (int e = 0; e < enemies; e++)
        {
            Vec3 a = PlayField.DrawEnemyPoint(random);
            Vec3 b = PlayField.DrawEnemyPoint(random);
            float speed = random.Range(PlayField.MinEnemySpeed, PlayField.MaxEnemySpeed);
            centreX[e] = (a.x + b.x) * 0.5f;
            centreZ[e] = (a.z + b.z) * 0.5f;
            swingX[e] = MathF.Max(MathF.Abs(a.x - b.x) * 0.5f, 0.1f);
            swingZ[e] = MathF.Max(MathF.Abs(a.z - b.z) * 0.5f, 0.1f);
            // About the speed along the curve on average, like the engine's enemies on their paths.
            rate[e] = speed / MathF.Sqrt((swingX[e] * swingX[e]) + (4f * swingZ[e] * swingZ[e]));
            phase[e] = random.Range(0f, MathF.Tau);
        }

        MoveTargets();
    }

    public PhaseClock Phases { get; } = new("bullet move", "contacts");

    public float[] X { get; }

    public float[] Z { get; }

    public int PlayerBullets { get; }

    public int Count => X.Length;

    public float[] EnemyX { get; }

    public float[] EnemyZ { get; }

    public float ShipX { get; private set; }

    public float ShipZ => PlayField.PlayerZ;

    public double HitsPerSecond => hits / time;

    public double RespawnsPerFrame => (double)respawns / frames;

    public void RunFrame()
    {
        Phases.BeginFrame();
        const float dt = PlayField.FrameSeconds;
        time += dt;
        frames++;
        MoveTargets();
        float[] x = X;
        float[] z = Z;
        float[] speedX = vx;
        float[] speedZ = vz;
        for (int i = 0; i < x.Length; i++)
        {
            x[i] += speedX[i] * dt;
            z[i] += speedZ[i] * dt;
            if (!PlayField.Contains(x[i], z[i]))
            {
                Respawn(i);
            }
        }

        Phases.Lap(MovePhase);
        accumulator += dt;
        while (accumulator >= StepSeconds - 1e-6f)
        {
            accumulator -= StepSeconds;
            contacts.Test(this);
            Phases.Lap(ContactPhase);
        }

        Phases.EndFrame(MovePhase);
    }

    /// <summary>Bullet <paramref name="i"/> hit something: it comes back at the top edge.</summary>
    public void Spend(int i)
    {
        hits++;
        Respawn(i);
    }

    private void Respawn(int i)
    {
        respawns++;
        Place(i, PlayField.DrawShot(random, onTopEdge: true));
    }

    private void Place(int i, Shot shot)
    {
        X[i] = shot.X;
        Z[i] = shot.Z;
        Vec3 v = shot.Velocity;
        vx[i] = v.x;
        vz[i] = v.z;
    }

    private void MoveTargets()
    {
        float t = (float)time;
        for (int e = 0; e < EnemyX.Length; e++)
        {
            float angle = (rate[e] * t) + phase[e];
            EnemyX[e] = centreX[e] + (swingX[e] * MathF.Sin(angle));
            EnemyZ[e] = centreZ[e] + (swingZ[e] * MathF.Sin(2f * angle));
        }

        // The ship's sweep, as the engine's yoyo with an in-out sine ease.
        float leg = (float)(time / PlayField.PlayerSweepSeconds);
        float along = (leg % 2f) < 1f ? leg % 1f : 1f - (leg % 1f);
        ShipX = PlayField.PlayerSweepX * -MathF.Cos(along * MathF.PI);
    }
}
