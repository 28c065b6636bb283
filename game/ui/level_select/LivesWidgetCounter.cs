namespace Kobbler.Game;

/// <summary>The number on the level select's heart.</summary>
public sealed class LivesWidgetCounter : Component
{
    protected override void OnEnable() => Get<Label>().Text = $"{LivesManager.Lives}";
}
