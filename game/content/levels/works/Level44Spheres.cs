namespace Kobbler.Game;

/// <summary>Has the sphere waiting at the line belt for a resumed attempt, and the watch on it that tells when it is lost.</summary>
public sealed class Level44Spheres : CargoSwap
{
    [Authored] Entity[] spheres = null!;

    /// <summary>For each sphere, what watches it: it runs only while its sphere is in play.</summary>
    [Authored] Entity[] watchers = null!;

    protected override Entity[] Cargos => spheres;

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int i = 0; i < watchers.Length; i++)
        {
            watchers[i].Active = spheres[i].Active;
        }
    }
}
