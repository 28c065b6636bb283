/*
 * Punches the cage upward after a key is taken and returns it to the position recorded at
 * creation.
 */
namespace Kobbler.Game;

/// <summary>Rattles the cage as each key but the last reaches it.</summary>
public sealed class CageShaker : KeyListener
{
    /// <summary>
    /// Matches the half second a CageKey spends in flight, so the punch starts on its arrival.
    /// </summary>
    const float Delay = 0.5f;
    const float Duration = 0.5f;

    static readonly Vector2 punch = new(0, 0.05f);

    Vector2 defaultLocalPosition;

    protected override void OnCreate() => defaultLocalPosition = Entity.LocalPosition;

    protected override void OnKeyTaken(Key taken)
    {
        if (taken is CageKey { IsLastKey: false })
        {
            PutBack();
            Entity.PunchPosition(punch, Duration).Delayed(Delay).OnComplete(PutBack);
        }
    }

    void PutBack() => Entity.LocalPosition = defaultLocalPosition;
}
