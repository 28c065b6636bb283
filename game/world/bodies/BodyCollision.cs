/*
 * Sorts a body's contacts by their angle from gravity into flags that other components, such as
 * BodyJump and BodyMove, read. OnStep clears the flags, then the enter and stay callbacks pass
 * each collision to Classify, which fixes the normal of each point, measures its angle and sets
 * the flags. Most flags gather over all the contacts of a step with an or, so they mean something
 * only once the callbacks have run. The link to another ball is kept apart from this cycle and
 * lasts from enter to exit.
 */
namespace Kobbler.Game;

/// <summary>
/// Where a rolling character was touched in the latest world step. Down is the way gravity pulls, so left and right
/// change places when it is inverted.
/// </summary>
[Order(Order.ClearContacts)]
public sealed class BodyCollision : Component
{
    const int contactPointsLimit = 8;
    const int pushCollidersLimit = 8;
    const float bottomAngle = 45;
    /// <summary>
    /// Wider than bottomAngle, so a contact from 45 to 75 degrees counts as a side and as ground at
    /// once. One at 60 sets leftCollision, landed and bottomLeftStuck.
    /// </summary>
    const float landedAngle = 75;
    const float middleAngle = 90;
    const float underAngle = 90;
    const float topAngle = 135;
    /// <summary>
    /// For a normal of length 1, this takes in walls within about 11.5 degrees of upright.
    /// </summary>
    const float ladderWallSlope = 0.2f;
    const float diagonal = 0.70710677f;

    readonly Collider[] pushColliders = new Collider[pushCollidersLimit];
    Body body = null!;
    Collider collider = null!;
    PlayerLadder? playerLadder;
    bool isPlayer;
    Vector2 bottomDirection;
    bool topCrusherCollision;
    bool bottomCrusherCollision;
    bool leftCrusherCollision;
    bool rightCrusherCollision;
    bool bottomLeftStuck;
    bool bottomRightStuck;
    bool landedBefore;

    public bool topCollision { get; private set; }
    public bool bottomCollision { get; private set; }
    public bool leftCollision { get; private set; }
    public bool rightCollision { get; private set; }
    public bool topPlayerCollision { get; private set; }
    public bool bottomPlayerCollision { get; private set; }
    public bool leftPlayerCollision { get; private set; }
    public bool rightPlayerCollision { get; private set; }

    /// <summary>A ball touches the lower half.</summary>
    public bool underPlayerCollision { get; private set; }

    public bool landedPlayerCollision { get; private set; }
    public bool landedNotCharacterCollision { get; private set; }
    public bool topHammerPressCollision { get; private set; }

    /// <summary>
    /// Needs crushers on opposite sides within the same step; two on neighbouring sides, such as
    /// top and left, do not count.
    /// </summary>
    public bool crushCollision => (topCrusherCollision && bottomCrusherCollision) || (leftCrusherCollision && rightCrusherCollision);

    /// <summary>
    /// Pairs a crusher on one side with a ball on the opposite side, so a ball can serve as the
    /// anvil even if it is no crusher itself.
    /// </summary>
    public bool playerCrushCollision =>
        (topCrusherCollision && bottomPlayerCollision) || (bottomCrusherCollision && topPlayerCollision)
        || (leftCrusherCollision && rightPlayerCollision) || (rightCrusherCollision && leftPlayerCollision);

    /// <summary>
    /// Set from the first touch. BodyJump reads it in velocity mode, where the jump replaces the
    /// vertical speed and so need not wait for the fall to be stopped.
    /// </summary>
    public bool velocityJumpBottomCollision { get; private set; }

    /// <summary>Comes a step after the landing, when the fall has been stopped and an impulse gives its full height.</summary>
    public bool impulseJumpBottomCollision { get; private set; }

    public bool landed { get; private set; }

    /// <summary>The most level of the surfaces below, as if gravity pointed down.</summary>
    public Vector2 landedNormal { get; private set; }

    /// <summary>
    /// Read this after the contacts have come in: between the reset and the first contact, landed
    /// is false even for a body at rest, and this is true.
    /// </summary>
    public bool justUnlanded => landedBefore && !landed;
    public bool justLanded => !landedBefore && landed;
    public bool topLeftStuck { get; private set; }
    public bool topRightStuck { get; private set; }

    /// <summary>Sitting in a V-shaped notch.</summary>
    public bool bottomStuck => bottomLeftStuck && bottomRightStuck;

    /// <summary>Resting on a steep slope that rises to the left.</summary>
    public bool rollingLeft { get; private set; }

    public bool rollingRight { get; private set; }
    public bool dynamicCollision { get; private set; }
    public bool anyCollision { get; private set; }
    public bool anyNotBorderCollision { get; private set; }
    public bool playerCollision { get; private set; }
    public bool enemyCollision { get; private set; }
    public bool notCrusherCollision { get; private set; }
    public float crushImpulse { get; private set; }

    /// <summary>The way a ball is pushing this body through something loose between them, or 0.</summary>
    public int pushAxis { get; private set; }

    public Vector2 velocityBefore { get; private set; }
    public BodyCollision? otherPlayerBodyCollision { get; private set; }

    /// <summary>From the wall towards a ball that is climbing it, or 0.</summary>
    public int ladderWallDirection { get; private set; }

    /// <summary>A contact exactly below.</summary>
    public bool floorCollision { get; private set; }

    /// <summary>
    /// The ladder is looked up for balls alone; for other bodies it is null, the pattern fails and
    /// their walls keep their real normals.
    /// </summary>
    bool IsPlayerOnLadder => playerLadder is { IsOnLadder: true };

    protected override void OnCreate()
    {
        body = Entity.Get<Body>();
        collider = Entity.Get<Collider>();
        isPlayer = Tag.IsPlayer(Entity);
        playerLadder = isPlayer ? Entity.Find<PlayerLadder>() : null;
        // A contact may come before the first OnStep, and against a zero direction AngleOf would
        // call it straight below.
        bottomDirection = Gravity.direction;
    }

    protected override void OnStep()
    {
        ResetCollisions();
        velocityBefore = body.Velocity;
    }

    protected override void OnContactEnter(Collision collision)
    {
        Classify(collision, persisted: false);
        // Set and cleared by enter and exit, not by ResetCollisions, so it holds through the steps
        // between them.
        if (isPlayer && Tag.IsPlayer(collision.OtherEntity))
        {
            otherPlayerBodyCollision = collision.OtherEntity.Find<BodyCollision>();
        }
    }

    protected override void OnContactStay(Collision collision)
    {
        Classify(collision, persisted: true);
        if (collision.Enabled)
        {
            // Sums the first point of each staying collision over the step. The absolute value
            // keeps pushes of opposite sign from cancelling, and a collision adds nothing in the
            // step it begins.
            crushImpulse += MathF.Abs(collision.Contacts[0].NormalImpulse);
        }
    }

    protected override void OnContactExit(Collision collision)
    {
        if (isPlayer && Tag.IsPlayer(collision.OtherEntity))
        {
            otherPlayerBodyCollision = null;
        }
    }

    void ResetCollisions()
    {
        // Must come before landed is cleared below, or justLanded and justUnlanded would have no
        // earlier state to compare with.
        landedBefore = landed;
        topCollision = bottomCollision = leftCollision = rightCollision = false;
        topPlayerCollision = bottomPlayerCollision = leftPlayerCollision = rightPlayerCollision = underPlayerCollision = false;
        topCrusherCollision = bottomCrusherCollision = leftCrusherCollision = rightCrusherCollision = topHammerPressCollision = false;
        landed = landedPlayerCollision = landedNotCharacterCollision = floorCollision = false;
        velocityJumpBottomCollision = impulseJumpBottomCollision = false;
        topLeftStuck = topRightStuck = bottomLeftStuck = bottomRightStuck = rollingLeft = rollingRight = false;
        dynamicCollision = anyCollision = anyNotBorderCollision = playerCollision = enemyCollision = notCrusherCollision = false;
        landedNormal = Vector2.Zero;
        ladderWallDirection = pushAxis = 0;
        crushImpulse = 0;
        // Read once a step, so that AngleOf measures the contacts that follow against the same
        // down.
        bottomDirection = Gravity.direction;
    }

    void Classify(Collision collision, bool persisted)
    {
        if (!collision.Enabled)
        {
            return;
        }

        foreach (ContactPoint point in collision.Contacts[..Math.Min(collision.Contacts.Length, contactPointsLimit)])
        {
            // Fix comes first because it may replace the normal and set ladderWallDirection, and
            // the angle and SetLandedNormal depend on both.
            FixedContactPoint2D contact = Fix(collision.Other, point);
            float angle = AngleOf(contact.normal);
            SetSideFlags(angle, contact.collider.Entity, persisted);
            SetGroundFlags(angle, contact.collider.Entity);
            SetLandedNormal(angle, contact);
        }

        Entity other = collision.OtherEntity;
        bool isDynamic = collision.Other.Body is { Type: BodyType.Dynamic };
        dynamicCollision |= isDynamic;
        playerCollision |= Tag.IsPlayer(other);
        enemyCollision |= Tag.IsEnemy(other);
        notCrusherCollision |= Tag.IsNotCrusher(other);
        // Goes by the entity's name, so renaming a level border changes this flag.
        anyNotBorderCollision |= !other.Name.Contains("Border");
        pushAxis = isDynamic ? PushAxisThrough(collision.Other) : 0;
    }

    FixedContactPoint2D Fix(Collider other, ContactPoint contact)
    {
        // A normal that points away from the body's centre is turned round, so that the angles do
        // not depend on which collider the contact was reported for.
        Vector2 normal = Vector2.Dot(contact.Normal, Entity.Position - contact.Point) < 0 ? -contact.Normal : contact.Normal;
        bool ladderWall = IsPlayerOnLadder && MathF.Abs(normal.Y) < ladderWallSlope;
        if (ladderWall)
        {
            // The wall passes for the steepest slope that can be rolled up.
            ladderWallDirection = normal.X >= 0 ? 1 : -1;
            normal = new Vector2(ladderWallDirection * diagonal, diagonal);
        }

        return new FixedContactPoint2D(other, normal, ladderWall);
    }

    /// <summary>0 is straight below, +90 on the left, -90 on the right.</summary>
    float AngleOf(Vector2 normal)
    {
        Vector2 toContact = -normal;
        float lengths = MathF.Sqrt(toContact.LengthSquared() * bottomDirection.LengthSquared());
        // Dividing by both lengths frees the result from the strength of gravity. The clamp stops
        // rounding from carrying the cosine past 1, where Acos gives NaN. A normal of no length
        // counts as straight below.
        float angle = lengths < 1e-15f
            ? 0
            : (float)Math.Acos(Math.Clamp(Vector2.Dot(toContact, bottomDirection) / lengths, -1, 1)) * 57.29578f;
        // The cross product gives the side. With gravity down, a wall on the left has toContact
        // (-1, 0), the product is positive and the angle is +90; with gravity inverted the same
        // wall gives -90.
        return toContact.X * bottomDirection.Y - toContact.Y * bottomDirection.X >= 0 ? angle : -angle;
    }

    void SetSideFlags(float angle, Entity other, bool persisted)
    {
        bool player = Tag.IsPlayer(other);
        // Surfaces crush unless tagged otherwise, so plain ground can be one half of a crush.
        bool crusher = !Tag.IsNotCrusher(other);
        anyCollision = true;
        underPlayerCollision |= player && MathF.Abs(angle) <= underAngle;
        if (MathF.Abs(angle) >= topAngle)
        {
            topCollision = true;
            topCrusherCollision |= crusher;
            topPlayerCollision |= player;
            topHammerPressCollision |= Tag.IsHammerPress(other);
        }
        else if (MathF.Abs(angle) <= bottomAngle)
        {
            bottomCollision = true;
            bottomCrusherCollision |= crusher;
            bottomPlayerCollision |= player;
            velocityJumpBottomCollision |= !Tag.IsNotJumper(other);
            // Only a stay passes persisted as true, which holds this flag back until the step
            // after the first touch.
            impulseJumpBottomCollision |= !Tag.IsNotJumper(other) && persisted;
        }
        else if (angle > 0)
        {
            leftCollision = true;
            leftCrusherCollision |= crusher;
            leftPlayerCollision |= player;
        }
        else
        {
            rightCollision = true;
            rightCrusherCollision |= crusher;
            rightPlayerCollision |= player;
        }
    }

    void SetGroundFlags(float angle, Entity other)
    {
        topLeftStuck |= angle > landedAngle;
        topRightStuck |= angle < -landedAngle;
        // Both sides must be touched between 45 and 90 degrees, ends excluded, for bottomStuck.
        // BodyMove then allows the air push although the body has landed.
        bottomLeftStuck |= angle is > bottomAngle and < middleAngle;
        bottomRightStuck |= angle is < -bottomAngle and > -middleAngle;
        floorCollision |= angle == 0;
        if (MathF.Abs(angle) <= landedAngle)
        {
            landed = true;
            landedPlayerCollision |= Tag.IsPlayer(other);
            landedNotCharacterCollision |= !Tag.IsPlayer(other) && !Tag.IsEnemy(other);
        }
    }

    void SetLandedNormal(float angle, FixedContactPoint2D contact)
    {
        Vector2 normal = -Gravity.sign * contact.normal;
        // The highest Y wins, and a tie goes to the later contact: of 0.5 and 0.9, 0.9 stays
        // whatever the order. A ladder wall overrides both and then shuts out ordinary contacts
        // for the rest of the step. As the search starts from zero, an upright wall can also be
        // chosen, so check landed before taking this for ground.
        if (contact.ladderWall || (landedNormal.Y <= normal.Y && ladderWallDirection == 0))
        {
            landedNormal = normal;
            // Assigned rather than gathered, so that the rolling flags describe the same contact
            // as landedNormal.
            rollingLeft = angle is > bottomAngle and < landedAngle;
            rollingRight = angle is < -bottomAngle and > -landedAngle;
        }
    }

    /// <summary>
    /// Looks one link along a chain of ball, loose body, this body: it takes the first ball among
    /// up to eight colliders touching the loose one, leaving out this body's own. With the ball at
    /// x 2 and this body at x 5, the push is 1.
    /// </summary>
    int PushAxisThrough(Collider pushed)
    {
        foreach (Collider pusher in pushColliders.AsSpan(0, pushed.GetTouching(pushColliders)))
        {
            if (pusher != collider && pusher.Body != null && Tag.IsPlayer(pusher.Entity))
            {
                return Entity.Position.X > pusher.Body.Entity.Position.X ? 1 : -1;
            }
        }

        return 0;
    }

    /// <summary>A contact whose normal points into this body.</summary>
    readonly record struct FixedContactPoint2D(Collider collider, Vector2 normal, bool ladderWall);
}
