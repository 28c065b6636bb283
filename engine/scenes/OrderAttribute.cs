namespace Kobbler.Engine;

/// <summary>Declares a component's place among the others; see <see cref="Order"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OrderAttribute(int place) : Attribute
{
    public int Place { get; } = place;
}
