namespace Kobbler.Game;

/// <summary>Which balls are unlocked, which one each player wears, and its prefab.</summary>
public static class PlayerSkins
{
    public const int NumberOfSkins = 8;

    static readonly int[] loadedSkinIndexes = new int[2];

    /// <summary>The skin, and whether it only came from checking again achievements that were earned earlier.</summary>
    public static event Action<int, bool> SkinUnlocked = (_, _) => { };

    public static void LoadPlayerSkins() => LoadPlayerSkin(1);

    /// <summary>Makes the chosen skin the one that the player's next ball is made from.</summary>
    public static void LoadPlayerSkin(int playerId) => SetLoadedSkinIndex(playerId, GetSkinIndex(playerId));

    public static Prefab GetLoadedPlayerSkin(int playerId) => Prefab.Named($"PlayerSkin{GetLoadedSkinIndex(playerId)}");

    public static int GetLoadedSkinIndex(int playerId) => loadedSkinIndexes[playerId - 1];

    public static void SetLoadedSkinIndex(int playerId, int skinIndex) => loadedSkinIndexes[playerId - 1] = skinIndex;

    /// <summary>The chosen skin. One that is unknown or locked is replaced by the first, in the store too.</summary>
    public static int GetSkinIndex(int playerId)
    {
        int stored = SavedValues.GetSkinIndex(playerId);
        int skinIndex = playerId is 1 or 2 && IsSkinUnlocked(stored) ? stored : 1;
        SetSkinIndex(playerId, skinIndex);
        return skinIndex;
    }

    public static void SetSkinIndex(int playerId, int skinIndex)
    {
        if (playerId is 1 or 2 && IsSkinUnlocked(skinIndex))
        {
            SavedValues.SetSkinIndex(playerId, skinIndex);
        }
    }

    public static bool IsSkinUnlocked(int skinIndex) =>
        skinIndex == 1 || (IsEarned(skinIndex) && SavedValues.GetSkinUnlocked(skinIndex));

    public static void UnlockSkin(int skinIndex, bool check)
    {
        if (IsEarned(skinIndex) && !IsSkinUnlocked(skinIndex))
        {
            SavedValues.SetSkinUnlocked(skinIndex, true);
            SkinUnlocked(skinIndex, check);
            SRHelper.Debug("Player Skins", "Info", $"Skin {skinIndex} unlocked");
        }
    }

    static bool IsEarned(int skinIndex) => skinIndex is >= 2 and <= NumberOfSkins;
}
