/*
 * Carries out the verbs that leave the ground. Hop, Stomp and Take each hand Fly a way to aim, a
 * permission to jump and a test for being done, and Fly runs the shared loop of rolling, pressing,
 * steering and trying again; Jump has a simpler loop of its own. IsMoment chooses when to press if
 * no take-off mark does. Whether a jump has happened is read from the journal's count, not from
 * the keys sent, because a press may arrive late.
 */
namespace Kobbler.Playtest;

sealed partial class Pilot
{
    const int MostMisses = 3;

    // A jump is made as soon as it needs no more than this share of the ball's reach.
    const float Comfort = 0.75f;
    const float HuntingComfort = 0.65f;

    // Just after a jump the ball still reports the ground that it left.
    const float LiftOff = 0.1f;

    IEnumerable<Keys> Jump(Move move)
    {
        // Without a direction, or with 0, the heading left by earlier lines stays, and IsPast
        // measures the take-off mark along it.
        heading = move.Direction is int way and not 0 ? way : heading;
        while (move.TakeOff is not null && !IsPast(move.TakeOff))
        {
            yield return new Keys(heading);
        }

        int jumps = journal.Jumps;
        double start = Clock.Time;
        while (journal.Jumps == jumps)
        {
            if (Clock.Time - start > StandstillLimit && Ball.IsSteerable)
            {
                throw new StuckException("the ball could not jump");
            }

            yield return new Keys(Way(), Jump: true);
        }

        while (!Ball.IsGrounded || journal.SinceJump < LiftOff)
        {
            yield return new Keys(Way());
        }

        int Way() => move.Direction == 0 ? steering.AtSpeed(0) : heading;
    }

    IEnumerable<Keys> Hop(Move move)
    {
        // Ground is sought from as high as a jump goes, as seen from the last place where the ball stood.
        float highest = Highest(Ball.IsGrounded ? Flight.OfJump : Flight.Present);
        int direction = 0;
        return Fly(move, Aim, soft: move.Verb != Verb.Leap, mayJump: () => move.Verb != Verb.Drop, isOver: () => false, HasArrived);

        // A drop looks for ground from just under the ball, so that the floor it stands on is not
        // taken for the target.
        float Highest(Flight flight) =>
            Ball.Position.Y + Ball.Up * (move.Verb == Verb.Drop ? -Ball.Radius - 0.3f : MathF.Max(flight.Apex - Ball.Radius, 0));

        Target Aim()
        {
            highest = Ball.IsGrounded && move.Verb != Verb.Drop && journal.SinceJump > LiftOff ? Highest(Flight.OfJump) : highest;
            Target target = Target.Surface(move.X!, move.Y, highest);
            // The first direction that is not 0 is kept, so that HasArrived can still tell
            // overshooting from falling short once the ball has passed the target.
            direction = direction == 0 ? target.Direction : direction;
            return target;
        }

        bool HasArrived(Target target)
        {
            // Positive while the ball is short of the target, negative beyond it. The height
            // allowed grows with the distance: below 0.8 on the spot, below 1.1 when 1 away.
            float shortBy = (target.Position.X - Ball.Position.X) * direction;
            return target.Height < 0.8f + 0.3f * MathF.Abs(shortBy) && shortBy < target.Leeway && target.Height > -2;
        }
    }

    IEnumerable<Keys> Stomp(Move move)
    {
        if (Sought(move) is not { } enemy)
        {
            return [];
        }

        // Counted before the flight, so that earlier stomps on the same enemy do not end it. A
        // kill goes on until the enemy is gone.
        int stomps = journal.StompsOn(enemy);
        return Fly(
            move,
            new Quarry(enemy).Aim,
            soft: true,
            mayJump: () => true,
            isOver: () => (move.Verb == Verb.Stomp && journal.StompsOn(enemy) > stomps) || Thing.IsGone(enemy));
    }

    /// <summary>
    /// A prize with ground close beneath it can be rolled into, so a jump is allowed only if the
    /// move has a take-off mark or that ground is missing.
    /// </summary>
    IEnumerable<Keys> Take(Move move)
    {
        if (Sought(move) is not { } prize)
        {
            return [];
        }

        // A star tells when it is taken. Anything else counts once it is well inside the ball.
        return Fly(
            move,
            () => new Target(prize.Position - new Vector2(0, Ball.Up * 0.3f), Measures.Velocity(prize)),
            soft: false,
            mayJump: () => move.TakeOff is not null || Ground.Below(prize.Position, 2 * Ball.Radius + 0.2f) is null,
            isOver: () => Thing.IsGone(prize) || (prize.Find<Star>() is null && Measures.Of(prize, "distance") < 0.8f));
    }

    Entity? Sought(Move move)
    {
        if (move.Thing!.Entity is null)
        {
            journal.Note($"{move.Thing} is not there; skipped");
        }

        return move.Thing.Entity;
    }

    // Rolls towards a target, jumps when the moment has come, steers in the air, and tries again after a miss.
    IEnumerable<Keys> Fly(
        Move move, Func<Target> aim, bool soft, Func<bool> mayJump, Func<bool> isOver, Func<Target, bool>? hasArrived = null)
    {
        bool passing = move.Verb == Verb.Take;
        bool hunting = move.Verb is Verb.Stomp or Verb.Kill;
        bool pressing = false;
        bool flew = false;
        int jumps = journal.Jumps;
        int misses = 0;
        heading = isOver() ? heading : aim().Direction;
        while (!isOver())
        {
            Target target = aim();
            bool jumped = journal.Jumps != jumps;
            // A landing: the ball stands again after it flew or jumped. LiftOff keeps the ground
            // that it has just left from counting as one.
            if (Ball.IsGrounded && journal.SinceJump > LiftOff && (flew || jumped))
            {
                if (hasArrived?.Invoke(target) == true)
                {
                    yield break;
                }

                // A stomp since the jump means that the jump hit something, so only one without a
                // stomp is a miss. The first two misses are noted and the third throws.
                if (jumped && journal.SinceJump < journal.SinceStomp)
                {
                    string miss = $"missed ({target.Position.X:0.#}, {target.Position.Y:0.#})";
                    journal.Note(++misses < MostMisses ? $"{miss}; trying again" : throw new StuckException($"{miss} {misses} times"));
                }

                (flew, jumped, jumps) = (false, false, journal.Jumps);
            }

            flew |= !Ball.IsGrounded;
            // The mark serves only for the first try; after a miss IsMoment picks the moment.
            bool awaitsMark = move.TakeOff is not null && misses == 0 && !jumped;
            if (pressing)
            {
                pressing = !jumped && journal.SinceGround < 0.3f;
            }
            else if (!jumped && journal.SinceGround < 0.1f && mayJump()
                && (awaitsMark ? IsPast(move.TakeOff!) : IsMoment(target, passing, hunting)))
            {
                pressing = true;
                if (!passing)
                {
                    WarnIfOutOfReach(target);
                }
            }

            Flight flight = pressing ? Flight.OfJump : Flight.Present;
            float? seconds = passing ? flight.TimeToPass(target) : flight.TimeToLandOn(target);
            if (hunting && seconds is float soon && target.GapAfter(soon) > Flight.Reach(target.Direction, soon) + 1.1f)
            {
                // Better to come down well short of an enemy than right beside it.
                seconds = null;
            }

            bool rolling = !pressing && !jumped && (Ball.IsGrounded || awaitsMark);
            // In order: meet the target in flight, hold the way to the mark, keep an enemy at
            // stand-off distance, settle over the target, or roll at it flat out.
            int direction = !rolling && seconds is float time ? steering.ToMeet(target, time, soft)
                : awaitsMark ? heading
                : hunting ? steering.ToPlace(Quarry.StandOff(target), target.Velocity.X)
                : move.Verb == Verb.Drop || !rolling ? steering.ToPlace(target.Position.X, target.Velocity.X)
                : target.Direction;
            yield return new Keys(direction, pressing);
        }
    }

    bool IsPast(Formula x) => (Ball.Position.X - Target.Known(x)) * heading >= 0;

    static bool IsMoment(Target target, bool passing, bool hunting)
    {
        int direction = target.Direction;
        float? flightTime = passing ? Flight.OfJump.TimeToPass(target) : Flight.OfJump.TimeToLandOn(target);
        float seconds = flightTime ?? 0;
        // Too close to an enemy, the ball backs off before it jumps, unless the enemy rushes at it
        // at 3 or more or a wall stands behind.
        if (hunting && target.GapAfter(0) < Quarry.TooClose && target.Velocity.X * direction > -3 && !Ground.IsWallAhead(-direction))
        {
            return false;
        }

        // StandOff holds the ball 2.8 away, so waiting for a comfortable share might never end.
        // With a reach of 5 it now jumps at a gap of 4.75 instead of 3.25.
        bool cannotGetNearer = hunting && target.GapAfter(0) < Quarry.SafeDistance + 0.8f;
        float share = passing || cannotGetNearer ? 0.95f : hunting ? HuntingComfort : Comfort;
        float comfortable = flightTime is null ? 1.5f : Flight.Reach(direction, seconds) * share;
        bool isLastChance = Ball.Velocity.X * direction > -0.5f && (Ground.EndsAhead(direction) || Ground.IsWallAhead(direction));
        return target.GapAfter(seconds) <= MathF.Max(comfortable, 0.3f) || isLastChance;
    }

    void WarnIfOutOfReach(Target target)
    {
        // Only notes the trouble; the jump is made all the same.
        if (Flight.OfJump.TimeToLandOn(target) is not float seconds)
        {
            journal.Note($"TOO HIGH: it is {target.Height:0.0} up, and this jump rises {Flight.OfJump.Apex:0.0}");
        }
        else if (Flight.Reach(target.Direction, seconds) is var reach && target.GapAfter(seconds) > reach + 0.3f)
        {
            journal.Note($"TOO FAR: it is {target.GapAfter(seconds):0.0} away, and this jump reaches {reach:0.0}");
        }
    }
}
