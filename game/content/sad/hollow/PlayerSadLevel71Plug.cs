namespace Kobbler.Game;

/// <summary>
/// The box that was to burst beside the plug has burst somewhere else (the ball went down to it too soon), and the plug
/// still shuts the tunnel home.
/// </summary>
public sealed class PlayerSadLevel71Plug : PlayerSadDetector
{
    /// <summary>Long enough for the thorns of a burst beside the plug to reach it.</summary>
    const float ThornFlight = 1.5f;

    [Authored] Entity? bait;
    [Authored] Entity? plug;

    float baitGoneFor;

    protected override bool IsHopeless => baitGoneFor > ThornFlight && !IsGone(plug);

    protected override void OnStep()
    {
        baitGoneFor = IsGone(bait) ? baitGoneFor + Clock.Step : 0;
        Check();
    }

    static bool IsGone(Entity? box) => box is not { IsAlive: true } || box.Find<CharacterHealth>() is { Health: <= 0 };
}
