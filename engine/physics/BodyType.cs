namespace Kobbler.Engine;

/// <summary>What moves a body.</summary>
public enum BodyType
{
    /// <summary>Gravity, forces, joints and contacts.</summary>
    Dynamic,

    /// <summary>Its velocity alone; nothing can stop it.</summary>
    Kinematic,

    /// <summary>Nothing.</summary>
    Static,
}
