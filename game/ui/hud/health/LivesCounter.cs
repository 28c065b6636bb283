namespace Kobbler.Game;

/// <summary>Shows the lives on its label, as they were when it appeared.</summary>
public sealed class LivesCounter : Component
{
    protected override void OnEnable() => Get<Label>().Text = $"x{LivesManager.Lives}";
}
