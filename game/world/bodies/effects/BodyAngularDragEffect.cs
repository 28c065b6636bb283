namespace Kobbler.Game;

/// <summary>Changes the angular drag of a character that scrapes along a wall, spinning faster than it can drive itself.</summary>
public class BodyAngularDragEffect : BodyEffect
{
    const float effectAngularDrag = 0.5f;

    float defaultAngularDrag;

    protected BodyCollision bodyCollision { get; private set; } = null!;
    protected BodyMove bodyMove { get; private set; } = null!;

    protected override void OnCreate()
    {
        bodyCollision = Entity.Get<BodyCollision>();
        bodyMove = Entity.Get<BodyMove>();
        defaultAngularDrag = body.AngularDrag;
    }

    protected override void OnStep()
    {
        bool isScraping = !bodyCollision.landed && bodyCollision.anyCollision;
        bool isSpinning = MathF.Abs(body.AngularVelocity) > bodyMove.rotationMaxVelocity;
        body.AngularDrag = isScraping && isSpinning ? effectAngularDrag : defaultAngularDrag;
    }
}
