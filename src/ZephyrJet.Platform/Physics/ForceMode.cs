namespace ZephyrJet.Platform;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A push over the next physics step: velocity changes by force / mass × step.</summary>
    Force = 0,

    /// <summary>A kick: velocity changes by force / mass at once.</summary>
    Impulse = 1,

    /// <summary>Velocity changes by the vector at once, whatever the mass.</summary>
    VelocityChange = 2,
}
