/*
 * Writes the slot's age label on creation, from the rank of the AgeRankButtonVariations above it.
 * Teen reads the same on each platform, while the other three groups have their own figures on
 * iOS.
 */
namespace Kobbler.Game;

/// <summary>Labels an age group as the platform's store does.</summary>
public sealed class AgeRankText : Component
{
    public string Text => Get<Label>().Text;

    public void SetPlatformAgeRankText() => Get<Label>().Text = Entity.GetInParents<AgeRankButtonVariations>().AgeRank switch
    {
        PlayerAge.AgeRankType.General => GameVersion.IsiOSPlatform ? "4+" : "3+",
        PlayerAge.AgeRankType.ParentalGuidance => GameVersion.IsiOSPlatform ? "9+" : "7+",
        PlayerAge.AgeRankType.Teen => "12+",
        PlayerAge.AgeRankType.MatureAudience => GameVersion.IsiOSPlatform ? "17+" : "16+",
        _ => "?+",
    };

    protected override void OnCreate() => SetPlatformAgeRankText();
}
