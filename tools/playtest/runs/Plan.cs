namespace Kobbler.Playtest;

/// <summary>How one attempt is to be played. The same plan always plays out the same.</summary>
/// <param name="Route">With none, the keys are mashed.</param>
sealed record Plan(Route? Route)
{
    public bool TimeAttack { get; init; } = Route?.Kind == "time";

    /// <summary>Seeds the game's chance, the lag of sloppy hands and the mashing.</summary>
    public int Seed { get; init; } = 1;

    public int FrameRate { get; init; } = 60;

    public bool Sloppy { get; init; }

    /// <summary>The ball is killed on reaching this checkpoint, and the attempt that follows is the one that counts.</summary>
    public int? DieAt { get; init; }

    /// <summary>Called after every frame of play. The attempt is broken off when it answers false.</summary>
    public Func<Journal, bool>? Watch { get; init; }

    /// <summary>The arguments with which the trace command plays this plan.</summary>
    public string Arguments => string.Join(' ', new[]
    {
        Route?.Name ?? "mash",
        TimeAttack && Route?.Kind != "time" ? "--time" : null,
        DieAt is null ? null : $"--resume {DieAt}",
        Sloppy ? "--sloppy" : null,
        Seed == 1 ? null : $"--seed {Seed}",
        FrameRate == 60 ? null : $"--fps {FrameRate}",
    }.OfType<string>());
}
