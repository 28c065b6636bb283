/*
 * Builds one player's row of hearts and keeps it in step with the health and player-mode events.
 * Health events carry a player id, so a bar acts only on its own. Only the bar with id 2 changes
 * its visibility, as the second player comes or goes.
 */
namespace Kobbler.Game;

/// <summary>The hearts of one player's ball.</summary>
public sealed class PlayerHealthBar(int healthId) : HealthBar
{
    public static Layout Layout(int healthId) =>
        HealthHeart.Row($"Player{healthId}", PlayersHealth.MaxHealth, "player", size: 100)
            .With(new Group(), new PlayerHealthBar(healthId));

    public void OnPlayerHealthUpdated(int playerId, int health, bool added)
    {
        if (playerId == healthId)
        {
            UpdateHearts(health, added);
        }
    }

    public void OnPlayerModeChanged(int playerCount) => UpdateVisionForSecondPlayer(withFade: true);

    public void UpdateVisionForSecondPlayer(bool withFade)
    {
        if (healthId == 2)
        {
            SetAlpha(PlayerMode.PlayerCount == 2 ? 1 : 0, withFade ? 0.67f : 0);
        }
    }

    protected override void OnCreate()
    {
        PlayersHealth.PlayerHealthUpdated += OnPlayerHealthUpdated;
        PlayerMode.PlayerModeChanged += OnPlayerModeChanged;
    }

    /// <summary>
    /// No fade here, so the second bar never flashes up in a game for one.
    /// </summary>
    protected override void OnEnable() => UpdateVisionForSecondPlayer(withFade: false);
}
