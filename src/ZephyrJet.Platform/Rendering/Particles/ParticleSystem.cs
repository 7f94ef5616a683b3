using System;

namespace ZephyrJet.Platform;

/// <summary>
/// A particle effect: its tuning, its play state and a fixed buffer of live particles that the
/// renderer reads. It runs in scaled time (time scale 0 freezes it) with the world's cosmetic
/// random source, advanced by <see cref="ParticleSimulation"/> after the frame's tweens.
/// </summary>
/// <remarks>
/// A play run lasts <see cref="duration"/> seconds, again and again when it loops; while it
/// runs and <see cref="emission"/> is on the system emits. <see cref="Stop"/> ends the run,
/// <see cref="Clear"/> removes the live particles. The system is alive while particles live or
/// it is emitting. With <see cref="playOnAwake"/> it plays each time its object becomes active
/// (a pooled explosion replays on every spawn); deactivating it stops and clears it.
/// </remarks>
public sealed class ParticleSystem : Component, ISlotted
{
    private const float ShortestCycle = 0.01f;

    private Particle[] buffer = Array.Empty<Particle>();
    private int count;
    private bool running;
    private float cycleTime;
    private float rateCarry;

    /// <summary>Seconds of one play cycle.</summary>
    public float duration = 5f;

    public bool loop = true;

    public bool playOnAwake = true;

    /// <summary>Particles beyond this many are not emitted; the buffer holds exactly this many.</summary>
    public int maxParticles = 1000;

    public FloatRange startLifetime = 5f;

    public FloatRange startSpeed = 5f;

    public FloatRange startSize = 1f;

    /// <summary>New particles are this many times <see cref="startSize"/> long along the system's z.</summary>
    public float startSizeMultiplierZ = 1f;

    /// <summary>Degrees about the viewing axis.</summary>
    public FloatRange startRotation = 0f;

    public Color startColor = Color.white;

    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.Local;

    public ParticleShape shape = ParticleShape.Point;

    /// <summary>The radius of <see cref="ParticleShape.Sphere"/>.</summary>
    public float shapeRadius = 1f;

    /// <summary>Degrees either side of +z for <see cref="ParticleShape.Cone"/>.</summary>
    public float coneAngle = 25f;

    /// <summary>Acceleration in the simulation space, world units per second squared.</summary>
    public Vec3 gravity;

    /// <summary>How fast particles slow down: speed falls by e^(−drag·seconds).</summary>
    public float drag;

    /// <summary>Degrees per second every particle turns.</summary>
    public float rotationSpeed;

    /// <summary>Size at death as a multiple of the start size, reached linearly over the life.</summary>
    public float endSizeMultiplier = 1f;

    /// <summary>The colour at death, reached linearly from the start colour; null keeps the start colour.</summary>
    public Color? endColor;

    /// <summary>The particles' texture and blend; null lets the renderer draw a soft additive dot.</summary>
    public Material? material;

    public EmissionModule emission { get; } = new();

    public int particleCount => count;

    /// <summary>The live particles, in no particular order.</summary>
    public ReadOnlySpan<Particle> particles => new(buffer, 0, count);

    /// <summary>Seconds into the current play cycle.</summary>
    public float time => cycleTime;

    /// <summary>A play run is on or particles still live.</summary>
    public bool isPlaying => running || count > 0;

    /// <summary>The system will make more particles: a play run is on and emission is switched on.</summary>
    public bool isEmitting => running && emission.enabled;

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>True while particles live or the system is emitting.</summary>
    public bool IsAlive() => count > 0 || isEmitting;

    /// <summary>Starts a play run from the beginning of a cycle; does nothing while one is on.</summary>
    public void Play()
    {
        if (running)
        {
            return;
        }

        running = true;
        cycleTime = 0f;
        rateCarry = 0f;
    }

    /// <summary>Ends the play run; the live particles play out.</summary>
    public void Stop() => running = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits up to <paramref name="n"/> particles now, whether or not the system plays.</summary>
    public void Emit(int n)
    {
        FitBuffer();
        GameRandom random = World.CosmeticRandom;
        for (int i = 0; i < n && count < buffer.Length; i++)
        {
            buffer[count++] = Spawn(random);
        }
    }

    /// <summary>A particle's position in the world, whatever the simulation space.</summary>
    public Vec3 WorldPosition(in Particle p) =>
        simulationSpace == ParticleSimulationSpace.World ? p.position : transform.TransformPoint(p.position);

    internal void Simulate(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }

        if (count > 0)
        {
            Age(dt);
        }

        if (running)
        {
            RunCycles(dt);
        }
    }

    protected internal override void OnEnable()
    {
        World.Particles().Register(this);
        if (playOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        World.Particles().Unregister(this);
        running = false;
        count = 0;
    }

    private void Age(float dt)
    {
        float keep = drag > 0f ? MathF.Exp(-drag * dt) : 1f;
        Vec3 pull = gravity * dt;
        bool recolour = endColor.HasValue;
        Color end = endColor.GetValueOrDefault();
        for (int i = 0; i < count; i++)
        {
            ref Particle p = ref buffer[i];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0f)
            {
                // The last particle takes the dead one's place and is aged on the next turn.
                p = buffer[--count];
                i--;
                continue;
            }

            p.velocity = (p.velocity + pull) * keep;
            p.position += p.velocity * dt;
            p.rotation += rotationSpeed * dt;
            float age = p.normalizedAge;
            p.size = p.startSize * Mathf.LerpUnclamped(1f, endSizeMultiplier, age);
            if (recolour)
            {
                p.color = Color.Lerp(p.startColor, end, age);
            }
        }
    }

    private void RunCycles(float dt)
    {
        float length = MathF.Max(duration, ShortestCycle);
        float left = dt;
        while (left > 0f)
        {
            float rest = length - cycleTime;
            bool toEnd = left >= rest;
            float span = toEnd ? rest : left;
            EmitDuring(cycleTime, span);
            left -= span;
            cycleTime = toEnd ? length : cycleTime + span;
            if (!toEnd)
            {
                return;
            }

            if (!loop)
            {
                running = false;
                return;
            }

            cycleTime = 0f;
        }
    }

    /// <summary>Emits what the rate and the bursts give for the stretch [from, from + span) of a cycle.</summary>
    private void EmitDuring(float from, float span)
    {
        if (!emission.enabled)
        {
            return;
        }

        rateCarry += emission.rateOverTime * span;
        int n = (int)rateCarry;
        rateCarry -= n;
        ParticleBurst[] bursts = emission.bursts;
        float to = from + span;
        for (int i = 0; i < bursts.Length; i++)
        {
            if (bursts[i].time >= from && bursts[i].time < to)
            {
                n += bursts[i].count;
            }
        }

        if (n > 0)
        {
            Emit(n);
        }
    }

    private Particle Spawn(GameRandom random)
    {
        Vec3 at = Vec3.zero;
        Vec3 direction;
        switch (shape)
        {
            case ParticleShape.Cone:
                float a = random.Range(-coneAngle, coneAngle) * Mathf.Deg2Rad;
                direction = new Vec3(MathF.Sin(a), 0f, MathF.Cos(a));
                break;
            case ParticleShape.Sphere:
                Vec3 inside = random.insideUnitSphere;
                at = inside * shapeRadius;
                direction = Outward(inside);
                break;
            default:
                direction = Outward(random.insideUnitSphere);
                break;
        }

        if (simulationSpace == ParticleSimulationSpace.World)
        {
            at = transform.TransformPoint(at);
            direction = transform.TransformDirection(direction);
        }

        float life = MathF.Max(startLifetime.Pick(random), 0.001f);
        float s = startSize.Pick(random);
        var size = new Vec3(s, s, s * startSizeMultiplierZ);
        return new Particle
        {
            position = at,
            velocity = direction * startSpeed.Pick(random),
            size = size,
            startSize = size,
            color = startColor,
            startColor = startColor,
            rotation = startRotation.Pick(random),
            remainingLifetime = life,
            startLifetime = life,
        };
    }

    private static Vec3 Outward(Vec3 v)
    {
        Vec3 n = v.normalized;
        return n == Vec3.zero ? Vec3.forward : n;
    }

    private void FitBuffer()
    {
        int size = Math.Max(maxParticles, 0);
        if (buffer.Length == size)
        {
            return;
        }

        var resized = new Particle[size];
        count = Math.Min(count, size);
        Array.Copy(buffer, resized, count);
        buffer = resized;
    }
}
