using System.Reflection;

namespace Kobbler.Engine;

public sealed partial class Entity
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component, which is created at once if the entity is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first on this entity or below it, active or not.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].FindInChildren<T>();
        }

        return found;
    }

    /// <summary>The nearest on this entity or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T GetInParents<T>() where T : class =>
        FindInParents<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on or above {this}.");

    /// <summary>All on this entity and below it, active or not, in the order of the tree.</summary>
    public IEnumerable<T> AllInChildren<T>() where T : class =>
        components.OfType<T>().Concat(children.SelectMany(child => child.AllInChildren<T>()));

    /// <summary>Calls the method of that name on each component of an active entity, enabled or not.</summary>
    public void Send(string message, bool requireReceiver = false)
    {
        bool received = false;
        for (int i = 0; i < components.Count && ActiveInScene; i++)
        {
            var component = components[i];
            if (component.Kind.Receiver(message) is not { } method)
            {
                continue;
            }

            received = true;
            try
            {
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception exception)
            {
                Log.Exception(component, exception);
            }
        }

        if (requireReceiver && !received)
        {
            Log.Error($"Nothing on {this} receives {message}.");
        }
    }

    internal void Forget(Component component) => components.Remove(component);
}
