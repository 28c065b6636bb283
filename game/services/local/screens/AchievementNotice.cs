namespace Kobbler.Game;

/// <summary>Slides a card in at the foot of the screen for each achievement just completed. It takes no input.</summary>
sealed class AchievementNotice(LocalGameService service) : Component
{
    const float Hidden = -130;
    const float Shown = 88;
    const float SlideSeconds = 0.4f;
    const float StaySeconds = 2.6f;

    readonly Queue<AchievementDefinition> waiting = [];
    Entity? card;

    public static Layout Layout(LocalGameService service) => Ui.Box("AchievementNotice").With(new AchievementNotice(service));

    protected override void OnCreate() => service.Completed += waiting.Enqueue;

    protected override void OnUpdate()
    {
        if (card is not { IsAlive: true } && waiting.TryDequeue(out var achievement))
        {
            card = Card(achievement).Spawn(Entity);
            Canvas.PaintAhead(card.Find<Widget>()!);
            Run(SlideInAndOut(card));
        }
    }

    /// <summary>
    /// Received by name: takes the card away and forgets those still waiting, so that an attempt played afresh, as a
    /// playtest plays one, shows none for what an earlier one earned.
    /// </summary>
    void Dismiss()
    {
        StopRoutines();
        card?.Destroy();
        waiting.Clear();
    }

    static IEnumerable<Wait> SlideInAndOut(Entity card)
    {
        // It waits a frame out of sight, while workers paint it.
        yield return Wait.Frame;
        Audio.Play("get_achievement");
        card.MoveLocalTo(new Vector2(0, Shown), SlideSeconds).Eased(Ease.OutBack).InRealTime();
        yield return Wait.RealSeconds(SlideSeconds + StaySeconds);
        card.MoveLocalTo(new Vector2(0, Hidden), SlideSeconds).Eased(Ease.InQuad).InRealTime().OnComplete(card.Destroy);
    }

    static Layout Card(AchievementDefinition achievement) => Ui.Box("Notice")
        .At(Anchor.Bottom, 0, Hidden).Sized(620, 128).Scaled(1.1f)
        .With(new Felt(Cloth.Cream) { Lip = 8 })
        .Holding(
            Badge.Layout(achievement, earned: true).At(Anchor.Left, 50).Scaled(1.15f),
            ServiceScreen.Line("ACHIEVEMENT_EARNED", 28).Inset(150, 44, 20, 70)
                .Set<Label>(label => label.FillColor = Color.Hex(0xa85a1a)),
            ServiceScreen.Line(achievement.TitleTerm, 40).Inset(150, 44, 52, 20));
}
