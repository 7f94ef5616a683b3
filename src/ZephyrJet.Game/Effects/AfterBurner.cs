using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// A thruster switch tied to a state of the ship's animation rather than to an object: made with
/// the name of the thruster object, it finds that object's particle system and lights it; entering
/// its state puts the flame out and leaving it lights it again. The game calls
/// <see cref="OnStateEnter"/> and <see cref="OnStateExit"/> where its own state changes.
/// </summary>
public sealed class AfterBurner
{
    public string ThrusterName = string.Empty;

    public ParticleSystem? MyParticleSystem;

    /// <summary>The creation step: finds the thruster by name in the running scenes and lights it.</summary>
    public void Awake(World world)
    {
        GameObject? thruster = world.Find(ThrusterName);
        if (thruster == null)
        {
            return;
        }

        MyParticleSystem = thruster.GetComponent<ParticleSystem>();
        SetEmission(true);
    }

    /// <summary>The state began: the flame goes out.</summary>
    public void OnStateEnter() => SetEmission(false);

    /// <summary>The state ended: the flame lights again.</summary>
    public void OnStateExit() => SetEmission(true);

    private void SetEmission(bool on)
    {
        if (MyParticleSystem != null)
        {
            MyParticleSystem.emission.enabled = on;
        }
    }
}
