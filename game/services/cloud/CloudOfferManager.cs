namespace Kobbler.Game;

/// <summary>Decides when a player who is not signed in is offered the cloud save again.</summary>
public static class CloudOfferManager
{
    const int LevelsBetweenOffers = 15;

    public static bool IsCloudOfferNeeded =>
        !SavedValues.CloudOfferedOnce || SavedValues.CloudOfferLevelsCounter >= LevelsBetweenOffers;

    public static void OnLevelPassed() => SavedValues.CloudOfferLevelsCounter++;

    public static void OnCloudOffered() => Restart(offered: true);

    /// <summary>A player who has just signed out has answered the question.</summary>
    public static void OnSignOutClicked() => Restart(offered: true);

    public static void OnResetGame() => Restart(offered: false);

    static void Restart(bool offered)
    {
        SavedValues.CloudOfferedOnce = offered;
        SavedValues.CloudOfferLevelsCounter = 0;
    }
}
