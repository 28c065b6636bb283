namespace Kobbler.Engine;

/// <summary>The scenes that are loaded: the main one, which lasts for the run, and those on top of it.</summary>
public static class Scenes
{
    static readonly List<Scene> loaded = [new Scene(new Entity("Main", null, held: false))];
    static readonly Dictionary<string, Blueprint> blueprints = [];

    public static Scene Main => loaded[0];

    /// <summary>The scene that was loaded last, where new entities go.</summary>
    public static Scene Top => loaded[^1];

    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>
    /// Sets going on workers what every first scene waits for: the prefabs and the tuning, each read once for all, what
    /// each kind of component lets content set, and the SVG reader where there is a display.
    /// </summary>
    public static void ReadAhead()
    {
        Prefab.Catalogue.ReadAhead();
        Binder.Tuning.ReadAhead();
        ComponentTypes.ReadAhead();
        if (Renderer.HasDisplay)
        {
            Art.WarmUp();
        }
    }

    /// <summary>Loads an asset such as "levels/Level7". After a <see cref="ContentException"/> nothing of it has run.</summary>
    public static Scene Load(string asset)
    {
        if (!blueprints.TryGetValue(asset, out var blueprint))
        {
            blueprints[asset] = blueprint = new Blueprint(Node.Load(asset + ".yaml"), Path.GetFileName(asset));
        }

        return Load(blueprint);
    }

    public static Scene Load(Node content) => Load(new Blueprint(content, Path.GetFileNameWithoutExtension(content.File)));

    public static void Unload(Scene scene)
    {
        scene.Root.DestroyNow();
        loaded.Remove(scene);
    }

    /// <summary>The entity of that name or path, sought from the top scene down.</summary>
    public static Entity? Find(string path) =>
        Enumerable.Reverse(loaded).Select(scene => scene.Root.FindChild(path)).FirstOrDefault(found => found is not null);

    /// <summary>Every component of that type in every scene, active or not.</summary>
    public static IEnumerable<T> All<T>() where T : class => loaded.SelectMany(scene => scene.Root.AllInChildren<T>());

    static Scene Load(Blueprint blueprint)
    {
        var scene = new Scene(blueprint.Assemble(null, null));
        loaded.Add(scene);
        scene.Root.Release();
        Renderer.ExpectNewSights();
        return scene;
    }
}
