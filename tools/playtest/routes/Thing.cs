namespace Kobbler.Playtest;

/// <summary>An object as a route names it: <c>Crate1</c>, <c>Lift1/Plank</c>, or <c>BombBox*</c> for the nearest of several.</summary>
sealed class Thing(string name)
{
    Entity? found;

    /// <summary>The object, while it is in play. For a prefab whose moving bodies lie beneath it, the heaviest of them.</summary>
    public Entity? Entity => Named is { } entity ? MovingPart(entity) : null;

    public string Condition => Named is { } entity ? string.Join(" and ", States(entity).DefaultIfEmpty("in no state")) : "gone";

    Entity? Named
    {
        get
        {
            if (found is null || IsGone(found) || name.EndsWith('*'))
            {
                found = Candidates().Where(entity => !IsGone(entity))
                    .MinBy(entity => Vector2.DistanceSquared(entity.Position, Ball.Position));
            }

            return found;
        }
    }

    /// <summary>Destroyed, switched off, killed or collected.</summary>
    public static bool IsGone(Entity entity) => !entity.IsAlive || !entity.ActiveInScene
        || entity.Find<CharacterHealth>() is { Health: <= 0 };

    public static IEnumerable<string> States(Entity entity) => entity.AllInChildren<StateMachine>()
        .Where(machine => machine.IsRunning)
        .Select(machine => machine.ActiveStateName);

    public bool Is(string state) => Named is { } entity ? States(entity).Any(active => Matches(active, state)) : state == "gone";

    public override string ToString() => name;

    // A star stands for whole words and numbers, so that Star* is no Start.
    static bool Matches(string text, string pattern) => pattern.EndsWith('*')
        ? text.AsSpan().StartsWith(pattern.AsSpan(..^1)) && !char.IsLower(text.ElementAtOrDefault(pattern.Length - 1))
        : text == pattern;

    public static Entity MovingPart(Entity entity) => entity.Find<Body>() is { Type: not BodyType.Static }
        ? entity
        : entity.AllInChildren<Body>().Where(body => body.Type != BodyType.Static).MaxBy(body => body.Mass)?.Entity ?? entity;

    IEnumerable<Entity> Candidates()
    {
        string[] path = name.Split('/');
        IEnumerable<Entity> level = Scenes.Top.Root.Descendants().Where(entity => Matches(entity.Name, path[0]));
        return path.Skip(1).Aggregate(
            level, (parents, child) => parents.SelectMany(parent => parent.Children).Where(entity => Matches(entity.Name, child)));
    }
}
