/*
 * Runs one sequence that brings the label from a hidden place to its resting place and back, then
 * destroys it. OnCreate notes the resting X, and the sequence waits for GameLabelAppearance to
 * announce this entity, because the hidden place depends on the width set there.
 */
namespace Kobbler.Game;

/// <summary>Slides a label in from the right, holds it, slides it out and destroys it.</summary>
public sealed class GameLabelAnimation : WidgetComponent
{
    const float SlideDuration = 0.5f;

    bool isNewBallLabel;
    float restingX;

    /// <summary>A boss gets a second to fall.</summary>
    public static float StartDelay => LevelIndex.CurrentIsBoss ? 1 : 0;

    public void OnAppearanceSet(Entity label)
    {
        if (label != Entity)
        {
            return;
        }

        // Resting at -50 with a width of 600, the label starts from 750.
        float hiddenX = restingX + Widget.Width + 200;
        Widget.X = hiddenX;
        // A changed text width announces the label again, so the slide starts over instead of two
        // sequences moving it.
        Entity.StopTweens();
        new Sequence(Entity)
            .Pause(StartDelay)
            .Call(() => Audio.Play("new_level"))
            .Append(Tween.To(Entity, hiddenX, restingX, SlideDuration, x => Widget.X = x).Eased(Ease.OutQuad))
            .Pause(isNewBallLabel ? 2 : 1)
            .Append(Tween.To(Entity, restingX, hiddenX, SlideDuration, x => Widget.X = x).Eased(Ease.InQuad))
            .Call(Entity.Destroy);
    }

    protected override void OnCreate() => (isNewBallLabel, restingX) = (Get<GameLabelAppearance>().IsNewBallLabel, Widget.X);

    protected override void OnEnable() => GameLabelAppearance.AppearanceSet += OnAppearanceSet;

    protected override void OnDisable() => GameLabelAppearance.AppearanceSet -= OnAppearanceSet;
}
