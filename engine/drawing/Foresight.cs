using System.Collections.Concurrent;
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>
/// Has workers paint ahead what components may spawn in sight, such as a bomb's blast, a spitter's bullet or an exit's
/// sparkles: every prefab that a component is authored with is known from its start. While the component's entity is near
/// sight, the visuals of a likeness of the prefab, held out of every scene, paint ahead what a copy would show, so that the
/// first one spawned waits for no picture.
/// </summary>
static class Foresight
{
    static readonly List<(Entity Spawner, Prefab Prefab)> watched = [];
    static readonly HashSet<Prefab> seen = [];
    static readonly ConcurrentDictionary<Type, (AuthoredMember Member, AuthoredMember? Within)[]> ways = new();

    /// <summary>Where there is a display, notes the prefabs that a component starting now may spawn.</summary>
    internal static void Watch(Component component)
    {
        if (!Renderer.HasDisplay)
        {
            return;
        }

        foreach ((AuthoredMember member, AuthoredMember? within) in WaysToPrefabs(component.GetType()))
        {
            object? value = member.Get(component);
            if (within is not null && value is not null)
            {
                value = within.Get(value);
            }

            if (value is Prefab prefab)
            {
                watched.Add((component.Entity, prefab));
            }
        }
    }

    /// <summary>Paints ahead, on a canvas in world units, the likeness of each prefab that something near sight may spawn.</summary>
    internal static void PaintAhead(SKCanvas canvas, Rect view)
    {
        // A frame drawn ahead sets painting only what is in sight.
        if (Rasters.DrawingAhead)
        {
            return;
        }

        Rect near = view.Grown(view.Height / 4);
        seen.Clear();

        // Likenesses are made as they are first needed, one a frame, so that no frame, such as a level's first, makes many.
        bool likened = false;
        for (int i = watched.Count - 1; i >= 0; i--)
        {
            (Entity spawner, Prefab prefab) = watched[i];
            if (!spawner.IsAlive)
            {
                watched[i] = watched[^1];
                watched.RemoveAt(watched.Count - 1);
            }
            else if (spawner.ActiveInScene && near.Contains(spawner.Position) && (prefab.IsLikened || !likened) && seen.Add(prefab))
            {
                likened |= !prefab.IsLikened;
                foreach (Visual visual in prefab.Likeness)
                {
                    // As in drawing the world, a visual that fails is logged, and the others and the frame go on.
                    int saved = canvas.Save();
                    try
                    {
                        visual.PaintAhead(canvas);
                    }
                    catch (Exception error)
                    {
                        Log.Exception(visual, error);
                    }

                    canvas.RestoreToCount(saved);
                }
            }
        }
    }

    // Its own prefabs, and those of the values that it is authored with, such as the art of a box that names what it
    // scatters as it bursts; not those of other entities and components, which watch their own. Found once for each type.
    static (AuthoredMember Member, AuthoredMember? Within)[] WaysToPrefabs(Type type) => ways.GetOrAdd(type, static type =>
    [
        .. AuthoredMember.Holding<Prefab>(type).Select(static member => (member, (AuthoredMember?)null)),
        .. from member in AuthoredMember.Of(type).Values
           where member.Type.IsClass && member.Type != typeof(Prefab) && member.Type != typeof(string) && member.Type != typeof(Entity)
               && !member.Type.IsAssignableTo(typeof(Component))
           from within in AuthoredMember.Holding<Prefab>(member.Type)
           select (member, (AuthoredMember?)within),
    ]);
}
