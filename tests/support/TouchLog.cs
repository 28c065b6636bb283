/*
 * Turns the contacts and triggers of an entity into lines such as "hit Ground", which a test can
 * compare. The callbacks pass their news to Note, except for a lasting contact, of which only the
 * latest first point is kept.
 */
namespace Kobbler.Tests;

/// <summary>Writes down what its entity touches, once for each run of the same news.</summary>
public sealed class TouchLog : Component
{
    public List<string> Lines { get; } = [];
    public Vector2 FirstRelativeVelocity { get; private set; }
    public ContactPoint LatestContact { get; private set; }

    protected override void OnContactEnter(Collision collision)
    {
        // Must come before Note, which adds the line that ends the first time. Trigger lines count
        // as well.
        FirstRelativeVelocity = Lines.Count == 0 ? collision.RelativeVelocity : FirstRelativeVelocity;
        Note(collision.Enabled ? "hit" : "pass", collision.Other);
    }

    protected override void OnContactStay(Collision collision) => LatestContact = collision.Contacts[0];

    protected override void OnContactExit(Collision collision) => Note("part", collision.Other);

    protected override void OnTriggerEnter(Collider other) => Note("enter", other);

    protected override void OnTriggerStay(Collider other) => Note("stay", other);

    protected override void OnTriggerExit(Collider other) => Note("exit", other);

    void Note(string what, Collider other)
    {
        string line = $"{what} {other.Entity.Name}";
        // Compares with the last line only: enter, stay, stay, exit gives three lines.
        if (Lines.LastOrDefault() != line)
        {
            Lines.Add(line);
        }
    }
}
