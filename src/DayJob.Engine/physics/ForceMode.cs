namespace DayJob.Engine;

/// <summary>How <see cref="Rigidbody.AddForce(Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, applied over the next step (uses mass).</summary>
    Force,
    /// <summary>An acceleration, applied over the next step (ignores mass).</summary>
    Acceleration,
    /// <summary>A push in newton-seconds, a velocity change of force / mass (uses mass).</summary>
    Impulse,
    /// <summary>A velocity change (ignores mass).</summary>
    VelocityChange,
}
