namespace Kobbler.Game;

/// <summary>The player's ear: the point from which a level's sounds measure their distance.</summary>
public sealed class AudioListenerPosition : Component
{
    public static Vector2 CurrentPosition { get; private set; }

    protected override void OnStep() =>
        CurrentPosition = LevelCamera.Exists ? LevelCamera.Framing.TargetsMidPoint : Camera.Main?.Entity.Position ?? default;
}
