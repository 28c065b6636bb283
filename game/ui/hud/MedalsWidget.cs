namespace Kobbler.Game;

/// <summary>The medal beside the score bar.</summary>
public sealed class MedalsWidget : Component
{
    public static event Action<int> CurrentLevelMedalReceived = _ => { };
}
