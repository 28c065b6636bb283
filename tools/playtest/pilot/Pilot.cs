/*
 * Turns a list of moves into a lazy stream of keys, where each step reads the world as it is when
 * the next keys are asked for. Play picks the lines to run, Supervise puts limits around each, and
 * Perform chooses the routine for its verb. Blocks go back through Play, so the limits of an outer
 * line also govern the lines inside it. A routine ends by running out of keys or fails with a
 * StuckException, and heading carries over from line to line.
 */
namespace Kobbler.Playtest;

/// <summary>Plays a route: looks at the world once a frame and answers with the keys to hold.</summary>
sealed partial class Pilot(Hands hands, Journal journal)
{
    const float UsualTimeLimit = 20;
    const float StandstillLimit = 3;

    readonly Steering steering = new(hands);
    int heading = 1;

    /// <summary>The line being played.</summary>
    public Move? Current { get; private set; }

    public IEnumerable<Keys> Play(IReadOnlyList<Move> moves)
    {
        bool chosen = false;
        foreach (Move move in moves)
        {
            Current = move;
            if (move.Verb is Verb.If or Verb.Else)
            {
                // An If starts a new chain, and an Else is open only while no branch of the chain
                // was chosen. If the If fails and the first Else holds, chosen turns true and
                // stays so, and later Else lines are skipped. An Else without a condition holds.
                bool open = move.Verb == Verb.If || !chosen;
                bool enter = open && (move.Condition?.Holds ?? true);
                chosen = enter || !open;
                if (!enter)
                {
                    continue;
                }
            }

            foreach (Keys keys in Supervise(move))
            {
                yield return keys;
            }
        }
    }

    // What holds for every verb: 'until', 'for', 'within' and 'jumping'.
    IEnumerable<Keys> Supervise(Move move)
    {
        journal.Begin(move);
        move.X?.PinBall();
        move.Y?.PinBall();
        move.TakeOff?.PinBall();
        double start = Clock.Time;
        (Vector2 Place, double Time) lastMoved = (Ball.Position, start);
        float limit = move.TimeLimit ?? (move.IsBlock || move.Duration is not null ? float.PositiveInfinity : UsualTimeLimit);
        using IEnumerator<Keys> frames = Perform(move).GetEnumerator();
        // Without a duration the comparison is false, so its negation lets the line go on; writing
        // it as 'less than' would end such a line at once. Until is tested before the first keys,
        // so a line whose condition already holds presses nothing.
        while (move.Until?.Holds != true && !(Clock.Time - start >= move.Duration) && frames.MoveNext())
        {
            Keys keys = frames.Current;
            // The standstill clock starts again whenever no direction is asked for, the controls
            // are taken away, or the ball has got more than 0.2 from where it was last noted.
            if (keys.Direction == 0 || !Ball.IsSteerable || Vector2.Distance(Ball.Position, lastMoved.Place) > 0.2f)
            {
                lastMoved = (Ball.Position, Clock.Time);
            }

            if (Clock.Time - start > limit)
            {
                // Lines inside a block have changed Current, so it is set back to the line whose
                // limit ran out.
                Current = move;
                throw new StuckException($"not done within {limit} s");
            }

            if (!move.IsBlock && !move.IsOpenEnded && move.TimeLimit is null && Clock.Time - lastMoved.Time > StandstillLimit)
            {
                throw new StuckException($"the ball is blocked; it touches {Ball.Touching}");
            }

            yield return move.Jumping ? keys with { Jump = true } : keys;
        }
    }

    /// <summary>
    /// An Expect that holds falls through to the empty case and takes no frame.
    /// </summary>
    IEnumerable<Keys> Perform(Move move) => move.Verb switch
    {
        Verb.Right => Roll(1, move),
        Verb.Left => Roll(-1, move),
        Verb.Go or Verb.Ride => Go(move),
        Verb.Push => Push(move),
        Verb.Stop => Stop(),
        Verb.Wait => Wait(),
        Verb.Coast => Enumerable.Repeat(default(Keys), int.MaxValue),
        Verb.Jump => Jump(move),
        Verb.Hop or Verb.Leap or Verb.Drop => Hop(move),
        Verb.Stomp or Verb.Kill => Stomp(move),
        Verb.Take => Take(move),
        Verb.If or Verb.Else => Play(move.Body),
        Verb.Repeat => Repeat(move),
        Verb.Expect when !move.Condition!.Holds => throw new StuckException("it is not so"),
        _ => [],
    };

    IEnumerable<Keys> Repeat(Move move)
    {
        for (int round = 0; round < (move.X?.Value ?? float.PositiveInfinity); round++)
        {
            // A round in which nothing had to be done still takes a frame, or the world could never change.
            foreach (Keys keys in Play(move.Body).DefaultIfEmpty())
            {
                yield return keys;
            }
        }
    }

    IEnumerable<Keys> Roll(int direction, Move move)
    {
        heading = direction;
        while (move.X is null || (Target.Known(move.X) - Ball.Position.X) * direction > 0)
        {
            yield return Drive(direction, move);
        }
    }

    Keys Drive(int direction, Move move) => new(float.IsFinite(move.Speed) ? steering.AtSpeed(direction * move.Speed) : direction);

    IEnumerable<Keys> Go(Move move)
    {
        float x = Target.Known(move.X!);
        heading = MathF.Abs(x - Ball.Position.X) > 1 ? MathF.Sign(x - Ball.Position.X) : heading;
        float speed = move.X!.Anchor?.Entity is { } anchor ? Measures.Velocity(anchor).X : 0;
        while (move.IsOpenEnded || !IsRestingAt(x, speed))
        {
            yield return new Keys(steering.ToPlace(x, speed, move.Speed));

            // The place's speed is watched, not asked for, since any formula may lie behind it. A jump is a new place.
            float before = x;
            // An open-ended line keeps the last known place while its formula gives no finite
            // value.
            x = float.IsFinite(move.X.Value) || !move.IsOpenEnded ? Target.Known(move.X) : x;
            if (Clock.Delta > 0 && MathF.Abs(x - before) < 1)
            {
                // Blends in 0.4 of each new reading to smooth out jitter: from 0, a place moving
                // at 2.5 is taken for 1 after one frame and 1.6 after two.
                speed = Maths.Lerp(speed, (x - before) / Clock.Delta, 0.4f);
            }
        }
    }

    bool IsRestingAt(float x, float speed) => Ball.IsGrounded
        && MathF.Abs(x - Ball.Position.X) < steering.PlaceTolerance && MathF.Abs(speed - Ball.Velocity.X) < steering.SpeedTolerance;

    IEnumerable<Keys> Push(Move move)
    {
        Entity load = move.Thing!.Entity ?? throw new StuckException($"{move.Thing} is not there");
        heading = load.Position.X < Ball.Position.X ? -1 : 1;
        // It is the load that must pass the mark, not the ball. A load that is gone also ends the
        // push.
        while (!Thing.IsGone(load) && (move.X is null || (Target.Known(move.X) - load.Position.X) * heading > 0))
        {
            yield return Drive(heading, move);
        }
    }

    IEnumerable<Keys> Stop()
    {
        while (!Ball.IsGrounded || MathF.Abs(Ball.Velocity.X) > steering.SpeedTolerance)
        {
            yield return new Keys(steering.AtSpeed(0));
        }
    }

    /// <summary>
    /// Comes to rest, then keeps returning to that spot if something shifts the ball. It never ends
    /// by itself, so Supervise has to stop it.
    /// </summary>
    IEnumerable<Keys> Wait()
    {
        foreach (Keys keys in Stop())
        {
            yield return keys;
        }

        float x = Ball.Position.X;
        while (true)
        {
            yield return new Keys(steering.ToPlace(x));
        }
    }
}
