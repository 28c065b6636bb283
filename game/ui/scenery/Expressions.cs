namespace Kobbler.Game;

/// <summary>Takes a face through a round of looks, each a group of its art's file, held for so many seconds.</summary>
public sealed class Expressions(params (string Look, float Seconds)[] round) : Component
{
    int index;
    float left;

    /// <summary>The share of the first look that is already over, so that neighbours do not blink together.</summary>
    public float HeadStart { get; init; }

    protected override void OnEnable() => Show(0, 1 - HeadStart);

    protected override void OnUpdate()
    {
        left -= Clock.RealDelta;
        if (left <= 0)
        {
            Show((index + 1) % round.Length, 1);
        }
    }

    void Show(int next, float share)
    {
        (index, left) = (next, round[next].Seconds * share);
        Image face = Get<Image>();
        face.Art = face.Art?.FindPart(round[index].Look);
    }
}
