namespace Kobbler.Game;

/// <summary>One of the chain of keys that opens the cage. Taking it calls up the next.</summary>
public sealed class CageKey : Key
{
    const float ActivationDelay = 1;
    const float FlightDuration = 0.5f;

    [Authored] Entity targetTransform = null!;
    [Authored] CageKey? nextKey;
    [Authored] int takeScore;

    public bool IsLastKey => nextKey is null;

    // A key that is switched off runs no routines of its own, so the delay belongs to its parent.
    public void ActivateWithDelay() => new Tween(Entity.Parent, ActivationDelay, null).OnComplete(() => Entity.Active = true);

    public override void Take()
    {
        GameScore.TakeScore(takeScore);
        Find<ClipPlayer>()?.Stop();
        sprite.Color = Color.White;
        base.Take();
        if (nextKey is not null)
        {
            Unlock(targetTransform.Position, FlightDuration);
            nextKey.ActivateWithDelay();
        }
    }

    public override void Unlock(Vector2 lockPosition, float duration) => base.Unlock(targetTransform.Position, duration);

    protected override void OnTriggerEnter(Collider other) => Run(TakeAfterStep(other));

    // A ball that is killed in this same step becomes a trigger, and must not have the key.
    IEnumerable<Wait> TakeAfterStep(Collider other)
    {
        yield return Wait.Step;
        if (!other.IsTrigger)
        {
            Take();
        }
    }
}
