namespace Kobbler.Playtest;

/// <summary>Plays one attempt and writes out where the ball went, what happened and what was missed.</summary>
sealed class Trace(Rig rig, TextWriter output)
{
    readonly Dictionary<Thing, string> lastSeen = [];
    float nextSample;

    /// <summary>Objects whose changes of state are told, and whose places are given with each sample.</summary>
    public IReadOnlyList<Thing> Watched { get; init; } = [];

    /// <summary>The seconds between two samples of the ball's place, where nothing else has given it.</summary>
    public float Every { get; init; } = 1;

    /// <summary>
    /// The levels whose gold routes are played one after another before the attempt, as a campaign plays them, so that
    /// the ball rolls in as it left the last of them; none for a fresh start.
    /// </summary>
    public (int First, int Last)? Before { get; init; }

    /// <summary>Answers whether the route did what its name promises.</summary>
    public bool Run(Plan plan)
    {
        Journal? journal = Before is { } before ? PlayOn(before, plan with { Watch = Observe }) : rig.Play(plan with { Watch = Observe });
        if (journal is null)
        {
            return false;
        }

        output.WriteLine("  time       x      y     vx    vy  line");
        foreach (Journal.Entry entry in journal.Entries)
        {
            (Vector2 at, Vector2 speed) = (entry.Position, entry.Velocity);
            string motion = $"{entry.Time,6:0.00} {at.X,7:0.0} {at.Y,6:0.0} {speed.X,6:0.0} {speed.Y,5:0.0}";
            output.WriteLine($"{motion}  {entry.Line,4}  {(entry.Line is null ? "    " : "")}{entry.Text}".TrimEnd());
        }

        output.WriteLine(journal.Outcome);
        if (plan.TimeAttack)
        {
            (float clock, float gold) = (TimeMode.LevelTimer, rig.Level.GoldTime);
            output.WriteLine($"clock {clock:0.0} s, {100 * clock / gold:0}% of the gold time of {gold:0.0} s");
        }
        else
        {
            int medal = MedalsManager.GetLevelMedal(rig.Level.Number);
            output.WriteLine($"score {GameScore.TakenScore} of {LevelScore.TotalScore}, medal {medal}");
            journal.Missed.ForEach(prize => output.WriteLine($"missed {prize}"));
        }

        return plan.Route?.Kind switch
        {
            "feat" => journal.Foul is null && journal.Achievements.IsSupersetOf(plan.Route.Numbers),
            "sad" => journal.Foul is null && journal.WasSad,
            _ => journal.Succeeded,
        };
    }

    Journal? PlayOn((int First, int Last) before, Plan plan)
    {
        rig.Start(new Plan(rig.Level.Routes.Gold) { Seed = plan.Seed, FrameRate = plan.FrameRate });
        for (int number = before.First; number <= before.Last; number++)
        {
            Journal played = rig.PlayOn("gold");
            output.WriteLine($"level {number}: {played.Outcome}");
            if (!played.Succeeded)
            {
                return null;
            }
        }

        return rig.PlayOn(plan);
    }

    bool Observe(Journal journal)
    {
        foreach (Thing thing in Watched.Where(thing => lastSeen.GetValueOrDefault(thing) != thing.Condition))
        {
            journal.Note($"{thing} is {lastSeen[thing] = thing.Condition}{Place(thing)}");
        }

        if (Watched.Count == 0 && journal.Entries.Count > 0)
        {
            nextSample = journal.Entries[^1].Time + Every;
        }

        if (journal.Time >= nextSample - 0.001f || journal.Time < nextSample - Every - 0.001f)
        {
            journal.Note(string.Join("; ", Watched.Where(thing => thing.Entity is not null).Select(thing => $"{thing}{Place(thing)}")));
            nextSample = journal.Time + Every;
        }

        return true;
    }

    static string Place(Thing thing) => thing.Entity is { } entity && Measures.Velocity(entity) is var v
        ? $" at ({entity.Position.X:0.0}, {entity.Position.Y:0.0}) v ({v.X:0.0}, {v.Y:0.0}) angle {Measures.Of(entity, "angle"):0}"
        : "";
}
