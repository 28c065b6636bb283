namespace Kobbler.Game;

/// <summary>
/// Lets a sleeping bomb out onto the line at a steady beat, so that a slow ball still meets them in the shed, while only a
/// few are ever in play: the chute takes each one away at the other end.
/// </summary>
public sealed class Level34BombStore : Component
{
    /// <summary>Seconds from the start to the first bomb.</summary>
    [Authored] float first = 8;

    /// <summary>Seconds from one bomb to the next.</summary>
    [Authored] float every = 9.5f;

    /// <summary>No more bombs of the store's own than this are on the line at once.</summary>
    [Authored] int most = 4;

    readonly List<Entity> bombs = [];

    ObjectSpawner objectSpawner => field ??= Get<ObjectSpawner>();

    protected override void OnStart() => Run(Release());

    IEnumerable<Wait> Release()
    {
        yield return Wait.Seconds(first);
        while (true)
        {
            bombs.RemoveAll(static bomb => !bomb.IsAlive);
            if (bombs.Count < most)
            {
                bombs.Add(objectSpawner.SpawnObject());
            }

            yield return Wait.Seconds(every);
        }
    }
}
