namespace Kobbler.Playtest;

/// <summary>Follows one attempt by the game's own events, and keeps what happened.</summary>
sealed class Journal
{
    readonly double start = Clock.Time;
    readonly Dictionary<Entity, int> stomps = [];
    readonly Dictionary<Entity, float> nearestToPrize = [];
    double lastJump = double.NegativeInfinity;
    double lastStomp = double.NegativeInfinity;
    double lastGround = double.NegativeInfinity;
    float highest;
    double unseenSince = double.NaN;
    bool seen;
    Move? lastBegun;
    Move? lastMove;

    public Journal()
    {
        // A score with no body stands in for what a fight gives in phases: nothing to take, so nothing to miss.
        foreach (ObjectScore prize in Scenes.Top.Root.AllInChildren<ObjectScore>()
            .Where(prize => prize.Score > 0 && prize.Entity.Find<Collider>() is not null))
        {
            nearestToPrize[prize.Entity] = float.PositiveInfinity;
        }
    }

    /// <param name="Line">The route's line that begins here; null for something that happened.</param>
    public sealed record Entry(float Time, Vector2 Position, Vector2 Velocity, int? Line, string Text);

    public List<Entry> Entries { get; } = [];

    public List<(float Time, Vector2 Position)> Path { get; } = [];

    public HashSet<int> Achievements { get; } = [];

    public float Time => (float)(Clock.Time - start);

    public int Jumps { get; private set; }

    public float SinceJump => (float)(Clock.Time - lastJump);

    public float SinceStomp => (float)(Clock.Time - lastStomp);

    public float SinceGround => (float)(Clock.Time - lastGround);

    public bool Passed { get; private set; }

    public bool WasSad { get; private set; }

    /// <summary>How the ball died, if it did.</summary>
    public string? Death { get; private set; }

    /// <summary>Why the route could not go on, if it could not.</summary>
    public string? Stuck { get; set; }

    /// <summary>What spoils the attempt whatever came of it: an error in the log, or the hidden double jump.</summary>
    public string? Foul { get; private set; }

    public float Duration => Path.Count > 0 ? Path[^1].Time : 0;

    /// <summary>The longest time the ball was wholly outside the level camera's view, and when that began.</summary>
    public (float Seconds, float From) LongestUnseen { get; private set; }

    public bool Succeeded => Passed && Foul is null;

    /// <summary>One line on how it ended.</summary>
    public string Outcome
    {
        get
        {
            Vector2 place = Path.Count > 0 ? Path[^1].Position : Ball.Position;
            string where = $"at {Duration:0.0} s, ({place.X:0.#}, {place.Y:0.#})";
            string line = lastMove is null ? "" : $", on line {lastMove.Line} '{lastMove.Text}'";
            return Foul ?? (Passed ? $"reached the exit {where}"
                : Death is null ? $"stuck {where}{line}: {Stuck}"
                : $"died ({Death}) {where}{line}");
        }
    }

    /// <summary>What carries score and was still there at the end.</summary>
    public List<string> Missed { get; } = [];

    public int StompsOn(Entity enemy) => stomps.GetValueOrDefault(enemy);

    public void Begin(Move move)
    {
        // A loop that polls would bury everything else.
        if (move != lastBegun && !move.IsBlock)
        {
            Entries.Add(new Entry(Time, Ball.Position, Ball.Velocity, move.Line, move.Text));
            lastBegun = move;
        }
    }

    public void Note(string text) => Entries.Add(new Entry(Time, Ball.Position, Ball.Velocity, null, text));

    public void Spoil(string reason) => Foul = reason;

    public void End(Move? playing)
    {
        lastMove = playing;
        Missed.AddRange(nearestToPrize
            .Where(prize => !Thing.IsGone(prize.Key))
            .Select(prize => $"{Placed(prize.Key)}, {prize.Value:0.0} away at the nearest"));
    }

    public void EndFrame()
    {
        Path.Add((Time, Ball.Position));
        WatchSight();
        foreach ((Entity prize, float nearest) in nearestToPrize)
        {
            nearestToPrize[prize] = MathF.Min(nearest, Vector2.Distance(prize.Position, Ball.Position));
        }

        highest = Ball.Up * MathF.Max(highest * Ball.Up, Ball.Position.Y * Ball.Up);
        if (Ball.IsGrounded)
        {
            if (SinceGround is > 0.25f and < float.PositiveInfinity)
            {
                Note($"landed on {Ball.Touching} after {SinceGround:0.00} s, top y {highest:0.0}");
            }

            (lastGround, highest) = (Clock.Time, Ball.Position.Y);
        }
    }

    /// <summary>Sends the game's events, from now on, to whichever journal is open.</summary>
    public static void Listen(Func<Journal?> open)
    {
        PlayerJump.PlayerJumped += _ => open()?.Jumped();
        PlayerJump.PlayerDoubleJumped += _ => open()?.Foul ??= "the hidden double jump was used";
        Log.Written += (level, line) => open()?.Logged(level, line);
        GameManager.LevelPassed += () => open()?.Passed = true;
        PlayerBall.PlayerBallKilled += ball => open()?.Died(ball);
        PlayerBall.PlayerBallJustDamaged += ball => open()?.Note($"HURT, health {ball.Health}");
        PlayerBall.PlayerSadEvent += () => open()?.Saddened();
        CharacterKick.PlayerKicked += (_, enemy) => open()?.Note($"hit by {Placed(enemy)}");
        CharacterKick.EnemyKicked += (enemy, _) => open()?.Stomped(enemy);
        CharacterHealth.CharacterKilled += character => (Tag.IsPlayer(character) ? null : open())?.Note($"{Placed(character)} died");
        Star.StarTaken += star => open()?.Note($"took {star.Entity.Name}");
        Checkpoint.CheckpointChecked += index => open()?.Note($"checkpoint {index}");
        Gravity.SignSwitched += () => open()?.Note(Ball.Up > 0 ? "gravity pulls down" : "gravity pulls up");
        AchievementsAndLeaderboard.Progressed += achievement => open()?.Achieved(achievement);
    }

    static string Placed(Entity entity) => $"{entity.Name} at ({entity.Position.X:0.#}, {entity.Position.Y:0.#})";

    void Jumped()
    {
        (Jumps, lastJump) = (Jumps + 1, Clock.Time);
        Note("jumped");
    }

    void Stomped(Entity enemy)
    {
        (stomps[enemy], lastStomp) = (StompsOn(enemy) + 1, Clock.Time);
        Note($"stomped {enemy.Name}");
    }

    void Died(PlayerBall ball) =>
        Death = Ball.Touching is { Length: > 0 } near ? $"{ball.KillReason}, touching {near}" : ball.KillReason;

    void Saddened()
    {
        WasSad = true;
        Note("SAD: the level says that it cannot be finished");
    }

    void Achieved(int achievement)
    {
        // The running totals are reported at every pass.
        if (Achievements.Add(achievement) && achievement is not (>= 14 and <= 16 or >= 50 and <= 60 or 71 or 72))
        {
            Note($"achievement {achievement}");
        }
    }

    void Logged(Log.Level level, string line)
    {
        if (level == Log.Level.Error)
        {
            Foul ??= line;
        }
        else if (level == Log.Level.Warning)
        {
            Note(line);
        }
    }

    void WatchSight()
    {
        if (!LevelCamera.Exists)
        {
            return;
        }

        Rect view = LevelCamera.Camera.View;
        Vector2 reach = new(Ball.Radius);
        if (new Rect(view.Min - reach, view.Max + reach).Contains(Ball.Position))
        {
            (unseenSince, seen) = (double.NaN, true);
            return;
        }

        // A ball that comes in from beyond the view, down a chute or through a door, is not lost before it is first seen.
        if (!seen)
        {
            return;
        }

        unseenSince = double.IsNaN(unseenSince) ? Clock.Time : unseenSince;
        float seconds = (float)(Clock.Time - unseenSince);
        if (seconds > LongestUnseen.Seconds)
        {
            LongestUnseen = (seconds, (float)(unseenSince - start));
        }
    }
}
