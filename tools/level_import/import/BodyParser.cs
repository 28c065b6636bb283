/*
 * Fills in the fields of an object's body from the attributes of its tag.
 */
namespace Kobbler.LevelImport;

/// <summary>Gives an object its body.</summary>
sealed class BodyParser(XMLTag tag, Fields xmlObject)
{
    readonly Fields body = [];

    public void Parse()
    {
        // The object gets the still empty body here, and the steps below fill that same instance.
        AddBody();
        SetBodyType();
        SetBodyProperties();
        SetBodyDrag();
        SetBodyMaterial();
    }

    void AddBody() => xmlObject[nameof(Body)] = body;

    void SetBodyType() => body["type"] = tag.Integer("type") switch
    {
        0 => BodyType.Static,
        1 => BodyType.Kinematic,
        2 => BodyType.Dynamic,
        var other => throw tag.Error($"'type' must be 0, 1 or 2, not {other}"),
    };

    void SetBodyProperties()
    {
        // These two are set for every body, whatever the tag says.
        body["autoMass"] = true;
        body["isBullet"] = true;
    }

    void SetBodyDrag()
    {
        // Damping falls back to 0, while friction and bounciness are read with no fallback.
        body["drag"] = tag.Number("lDamp", 0);
        body["angularDrag"] = tag.Number("aDamp", 0);
    }

    void SetBodyMaterial() => body["material"] = new Fields { ["friction"] = tag.Number("frc"), ["bounciness"] = tag.Number("rst") };
}
