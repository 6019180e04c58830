namespace Fichas.Engine.Physics;

/// <summary>How a force or torque given to a body changes its motion.</summary>
public enum ForceMode
{
    /// <summary>Continuous and mass-dependent: newtons (or newton-metres) over the next step.</summary>
    Force,

    /// <summary>Continuous and mass-independent: an acceleration over the next step.</summary>
    Acceleration,

    /// <summary>Instant and mass-dependent: newton-seconds.</summary>
    Impulse,

    /// <summary>Instant and mass-independent: a change of velocity.</summary>
    VelocityChange,
}
