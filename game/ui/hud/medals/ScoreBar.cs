/*
 * Works out the share of the score taken, draws it as the image's fill and sends it to
 * MedalsWidget through two static events. A new total sets the fill at once, while newly taken
 * score tweens it from where it stands. In time mode both handlers do nothing.
 */
namespace Kobbler.Game;

/// <summary>Fills its image by the share of the level's score that has been taken.</summary>
public sealed class ScoreBar : Component
{
    public const float ScoreBarUpdateDuration = 1;

    public static event Action<float> ScoreBarInitialized = _ => { };

    public static event Action<float> ScoreBarUpdated = _ => { };

    Image Image => field ??= Get<Image>();

    /// <summary>
    /// A total of 0 gives 0 instead of a division by zero; 30 of 120 gives 0.25.
    /// </summary>
    public static float GetScoreAmount() => LevelScore.TotalScore == 0 ? 0 : (float)GameScore.TakenScore / LevelScore.TotalScore;

    public void OnTotalScoreInitialized()
    {
        if (!TimeMode.IsActive)
        {
            Entity.StopTweens();
            Image.Fill = GetScoreAmount();
            ScoreBarInitialized(GetScoreAmount());
        }
    }

    public void OnTakenScoreUpdated()
    {
        if (!TimeMode.IsActive)
        {
            Entity.StopTweens();
            Tween.To(Entity, Image.Fill, GetScoreAmount(), ScoreBarUpdateDuration, fill => Image.Fill = fill).Eased(Ease.OutQuad);
            // Listeners get the final share now, while the fill is still on its way.
            ScoreBarUpdated(GetScoreAmount());
        }
    }

    protected override void OnCreate()
    {
        Image.Fill = 0;
        GameScore.TakenScoreUpdated += OnTakenScoreUpdated;
        LevelScore.TotalScoreInitialized += OnTotalScoreInitialized;
    }
}
