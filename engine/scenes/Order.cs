namespace Kobbler.Engine;

/// <summary>The named places in the order of components. A lower number is created, stepped and updated earlier.</summary>
public static class Order
{
    /// <summary>Bodies, colliders and the like, which other components use as soon as they are created.</summary>
    public const int Engine = -1000;

    /// <summary>Managers whose state the ordinary components read when they are created.</summary>
    public const int Managers = -100;

    /// <summary>Everything that acts on what the previous world step reported.</summary>
    public const int Default = 0;

    /// <summary>Clearing the contact and trigger flags, once everyone has read them.</summary>
    public const int ClearContacts = 100;

    /// <summary>The world step, whose callbacks set the flags again.</summary>
    public const int WorldStep = 200;

    /// <summary>What follows the bodies to where the step has put them.</summary>
    public const int Camera = 300;
}
