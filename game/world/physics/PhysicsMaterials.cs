/*
 * SharedMaterial passes the request to the instance set in OnCreate, and throws if none has been
 * created yet. The instance looks through the authored materials, then those added earlier, and
 * makes a new one only when neither has a match. Callers hold the same object, so changing it
 * changes it for all of them.
 */
namespace Kobbler.Game;

/// <summary>Shares one material among all who ask for the same friction and bounciness.</summary>
[Order(Order.Managers)]
public sealed class PhysicsMaterials : Component
{
    static PhysicsMaterials? instance;

    readonly List<PhysicsMaterial> added = [];
    [Authored] PhysicsMaterial[] materials = [new() { Friction = 0 }];

    public static PhysicsMaterial SharedMaterial(float friction, float bounciness) =>
        (instance ?? throw new InvalidOperationException("The scene has no PhysicsMaterials.")).GetMaterial(friction, bounciness);

    protected override void OnCreate() => instance = this;

    static string GetMaterialName(float friction, float bounciness) => $"Friction={friction}, Bounciness={bounciness}";

    /// <summary>
    /// The numbers must match exactly: friction 0.4 and 0.4001 give two materials.
    /// </summary>
    PhysicsMaterial GetMaterial(float friction, float bounciness) =>
        materials.Concat(added).FirstOrDefault(material => material.Friction == friction && material.Bounciness == bounciness)
        ?? AddMaterial(friction, bounciness);

    PhysicsMaterial AddMaterial(float friction, float bounciness)
    {
        var material = new PhysicsMaterial { Name = GetMaterialName(friction, bounciness), Friction = friction, Bounciness = bounciness };
        added.Add(material);

        // Only a hint to the author that the list lacks one.
        Log.Error($"Physics material was added: {material.Name}");
        return material;
    }
}
