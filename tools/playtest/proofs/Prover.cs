/*
 * Plays a level through a rig and judges the journals of those runs, one proof at a time. Prove
 * picks the method for a proof; that method plays its plans, records faults in the shared list and
 * returns a short figure. Gold and Time also note a route that misses the exit, and Resume, Sloppy
 * and Rates then answer '-' without playing, so those two must be asked first for the skip to
 * work. Medals, scores and scenes are read from static state, before another run is started.
 */
namespace Kobbler.Playtest;

/// <summary>Proves one level by playing it; docs/routes.md says what each proof demands.</summary>
sealed class Prover(Rig rig, int seed = 1, int frameRate = 60)
{
    const int Seeds = 20;
    const int SloppyNeeded = 16;
    const int MashAllowed = 2;
    const float FastestShare = 0.6f;
    const float SlowestShare = 0.9f;

    // Seconds the ball may spend out of the view on a good run: a camera that lags a fall may lose it for a moment.
    const float MostUnseen = 0.25f;

    /// <summary>The levels that are meant to be won by holding right: two of pure speed, and the first of each volume.</summary>
    static readonly int[] Mashable = [1, 7, 16, 31, 46, 50, 61];

    readonly Level level = rig.Level;

    // Routes that do not reach the exit even at their best. The level has failed already, and their variations are not tried.
    readonly HashSet<string> unfinished = [];
    /// <summary>
    /// Replaced, not cleared, for each proof, because the verdict already handed out keeps the old
    /// list.
    /// </summary>
    List<string> faults = [];

    public static IReadOnlyList<string> Names { get; } = ["gold", "time", "resume", "sloppy", "rates", "mash", "feats", "sad"];

    public Verdict Prove(string proof)
    {
        faults = [];
        string figure = "-";
        try
        {
            figure = proof switch
            {
                "gold" => Gold(),
                "time" => Time(),
                "resume" => Resume(),
                "sloppy" => Sloppy(),
                "rates" => Rates(),
                "mash" => Mash(),
                "feats" => Feats(),
                "sad" => Sad(),
                _ => throw new ArgumentException($"There is no proof called {proof}.", nameof(proof)),
            };
        }
        catch (ContentException mistake)
        {
            // Bad content fails this proof alone and leaves its figure at '-'; other exceptions
            // pass to the caller.
            faults.Add(mistake.Message);
        }

        return new Verdict(proof, figure, faults);
    }

    Plan PlanFor(Route? route) => new(route) { Seed = seed, FrameRate = frameRate };

    Plan TimePlan => PlanFor(level.Routes.Time) with { TimeAttack = true };

    void Fault(Plan plan, string problem) => faults.Add($"{problem}  [trace {level.Number} {plan.Arguments}]");

    /// <summary>
    /// Plays the plan and records a fault if it misses the exit or the ball turns sad. A sad run
    /// that gets there still returns true, so the proof fails but the route is not counted as
    /// unfinished.
    /// </summary>
    bool ReachesExit(Plan plan, out Journal journal)
    {
        journal = rig.Play(plan);
        if (!journal.Succeeded)
        {
            Fault(plan, journal.Outcome);
        }
        else if (journal.WasSad)
        {
            Fault(plan, "the ball was told to restart, on a way that reaches the exit");
        }

        return journal.Succeeded;
    }

    string Gold()
    {
        Plan plan = PlanFor(level.Routes.Gold);
        if (!ReachesExit(plan, out Journal journal))
        {
            unfinished.Add("gold");
            return "-";
        }

        // The medal belongs to the run just played. Anything but 3 is a fault, yet the duration is
        // still returned as the figure.
        if (MedalsManager.GetLevelMedal(level.Number) is not 3 and int medal)
        {
            string missed = string.Join("; ", journal.Missed);
            Fault(plan, $"medal {medal}, score {GameScore.TakenScore} of {LevelScore.TotalScore}; missed {missed}");
        }

        if (journal.LongestUnseen is { Seconds: > MostUnseen } unseen)
        {
            Fault(plan, $"the ball was out of view for {unseen.Seconds:0.00} s from {unseen.From:0.0} s");
        }

        return $"{journal.Duration:0.0}s";
    }

    string Time()
    {
        // A checkpoint left in time attack would restart the clock after a death, and a star would give a score to a run that has none.
        rig.Start(TimePlan);
        faults.AddRange(Scenes.Top.Root.AllInChildren<Component>().Where(part => part is Checkpoint or Star)
            .Select(part => $"{part.Entity.Name} is there in time attack; it needs a TimeModeDestroyEffect"));
        if (!ReachesExit(TimePlan, out _))
        {
            unfinished.Add("time");
            return "-";
        }

        (float clock, float gold) = (TimeMode.LevelTimer, level.GoldTime);
        int medal = TimeMedalsManager.GetLevelTimeMedal(level.Number);
        // Too fast is as wrong as too slow: with a gold time of 50 s, the clock must read from 30
        // to 45 s, and the medal must be 3 as well.
        if (medal != 3 || clock / gold is < FastestShare or > SlowestShare)
        {
            Fault(TimePlan, $"{clock:0.00} s, medal {medal}; it must take {FastestShare * gold:0.00} to {SlowestShare * gold:0.00} s");
        }

        return $"{clock:0.0}s {100 * clock / gold:0}%";
    }

    string Resume()
    {
        if (unfinished.Contains("gold"))
        {
            return "-";
        }

        int[] checkpoints = [.. Placed<Checkpoint>().Select(checkpoint => checkpoint.Index).Distinct().Order()];
        int resumed = checkpoints.Count(index => ReachesExit(PlanFor(level.Routes.Gold) with { DieAt = index }, out _));
        return $"{resumed}/{checkpoints.Length}";
    }

    string Sloppy() => unfinished.Contains("time")
        ? "-"
        : Poll(TimePlan with { Sloppy = true }, shouldPass: true, exceptions: Seeds - SloppyNeeded);

    string Mash() => Mashable.Contains(level.Number) ? "-" : Poll(PlanFor(null), shouldPass: false, exceptions: MashAllowed);

    // Plays seed after seed, until those still to come could not change the verdict.
    string Poll(Plan plan, bool shouldPass, int exceptions)
    {
        List<(Plan Plan, string Outcome)> contrary = [];
        int tried = 0;
        // Stops when either side is settled. Sloppy allows 4 contrary runs, so it ends at the 5th
        // failure or the 16th pass; Mash allows 2, so it ends at the 3rd pass or the 18th failure.
        // Neither can need more than 20 runs.
        for (; contrary.Count <= exceptions && tried - contrary.Count < Seeds - exceptions; tried++)
        {
            // Gives each base seed a block of 20 of its own: seed 1 uses 1 to 20, seed 2 uses 21
            // to 40.
            Plan seeded = plan with { Seed = (seed - 1) * Seeds + tried + 1 };
            Journal journal = rig.Play(seeded);
            if (journal.Foul is not null)
            {
                Fault(seeded, journal.Foul);
                return "-";
            }

            if (journal.Passed != shouldPass)
            {
                contrary.Add((seeded, journal.Outcome));
            }
        }

        if (contrary.Count > exceptions)
        {
            contrary.ForEach(attempt => Fault(attempt.Plan, attempt.Outcome));
        }

        // The figure counts passes in both cases, since for Mash the contrary runs are those that
        // passed: 0/18 is its best result, 16/16 that of Sloppy.
        return $"{(shouldPass ? tried - contrary.Count : contrary.Count)}/{tried}";
    }

    string Rates()
    {
        // The figure below ends in a fixed 3, so it must change along with this list.
        int[] rates = [30, 60, 90];
        return unfinished.Contains("time") ? "-" : $"{rates.Count(rate => ReachesExit(TimePlan with { FrameRate = rate }, out _))}/3";
    }

    string Feats()
    {
        Route[] routes = [.. level.Routes.All.Where(route => route.Kind == "feat")];
        int[] placed = [.. Placed<Component>().Select(AchievementOf).OfType<int>().Distinct()];
        faults.AddRange(placed.Except(routes.SelectMany(route => route.Numbers)).Select(feat => $"there is no 'route feat {feat}'"));
        HashSet<int> earned = [];
        foreach (Plan plan in routes.Select(PlanFor))
        {
            Journal journal = rig.Play(plan);
            earned.UnionWith(plan.Route!.Numbers.Intersect(journal.Achievements));
            // A route must earn every number in its name in one run: 'feat 3 4' that earns only 3
            // is a fault, though 3 still counts in the figure.
            if (journal.Foul is not null || !journal.Achievements.IsSupersetOf(plan.Route.Numbers))
            {
                Fault(plan, $"did not earn {string.Join(" and ", plan.Route.Numbers.Except(journal.Achievements))}: {journal.Outcome}");
            }
        }

        return $"{earned.Count}/{placed.Union(routes.SelectMany(route => route.Numbers)).Count()}";
    }

    string Sad()
    {
        Route[] routes = [.. level.Routes.All.Where(route => route.Kind == "sad")];
        // A level without a sad route passes with 0/0 unless it holds a component whose type name
        // begins with PlayerSad.
        if (routes.Length == 0
            && Placed<Component>().FirstOrDefault(part => part.GetType().Name.StartsWith("PlayerSad")) is { } detector)
        {
            faults.Add($"there is no 'route sad' to set off the {detector}");
        }

        int saddened = 0;
        foreach (Plan plan in routes.Select(PlanFor))
        {
            Journal journal = rig.Play(plan with { Watch = sofar => !sofar.WasSad });
            if (journal is { WasSad: true, Foul: null })
            {
                saddened++;
            }
            else
            {
                Fault(plan, $"the ball never turned sad: {journal.Outcome}");
            }
        }

        return $"{saddened}/{routes.Length}";
    }

    // A checker is either told its achievement by the level, or has the number in its name.
    static int? AchievementOf(Component component)
    {
        // An int that the component keeps wins over the digits in its name. Without one, a type
        // called Achievement12Jump gives 12, and a name without digits gives null.
        string name = component.GetType().Name;
        object? told = Measures.Member(component, "achievement") ?? Measures.Member(component, "achievementIndex");
        string digits = string.Concat(name.SkipWhile(char.IsLetter).TakeWhile(char.IsDigit));
        return !name.StartsWith("Achievement") ? null : told as int? ?? (digits.Length > 0 ? int.Parse(digits) : null);
    }

    T[] Placed<T>() where T : class
    {
        // Starts the level without a route to look at its objects, so it must not come between a
        // run and the reading of that run's results.
        rig.Start(PlanFor(null));
        return [.. Scenes.Top.Root.AllInChildren<T>()];
    }
}
