/*
 * Plays its parts by seeking each to the sequence's time less the part's start, while loops, delay
 * and pausing come from Tween. Parts are marked as in a sequence, which stops Tweens from
 * advancing them itself; each new loop rewinds them.
 */
namespace Kobbler.Engine;

/// <summary>Tweens, pauses and calls on one time line, which only runs forwards.</summary>
public sealed class Sequence(Entity? owner) : Tween(owner, 0, null)
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float latestStart;

    /// <summary>Plays it after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(latestStart = Duration, tween);

    /// <summary>Plays it beside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(latestStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        // Goes behind parts with the same or an earlier start, so ties run in the order they were
        // added.
        parts.Insert(parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        // Read once here: a delay or loop count given to the part later does not lengthen the
        // sequence.
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence Pause(float seconds) => Append(new Tween(null, seconds, null));

    public Sequence Call(Action action) => Append(new Tween(null, 0, null).OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        BeginLoop();
    }

    private protected override void BeginLoop() => parts.ForEach(static part => part.Tween.Rewind());

    private protected override void Show(float time)
    {
        for (int i = 0; i < parts.Count && IsRunning; i++)
        {
            parts[i].Tween.Seek((double)time * Duration - parts[i].Start);
        }
    }
}
