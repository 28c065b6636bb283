namespace Kobbler.Game;

/// <summary>
/// Keeps a gravity switch out of sight and out of reach until the way home has begun: until another switch is touched,
/// or the ball plays on from a checkpoint of the way home. On the way out it would otherwise be a way round the level.
/// </summary>
public sealed class Level58LatchedSwitch : Component
{
    const float FadeInDuration = 0.4f;

    [Authored] GravitySwitch openingGravitySwitch = null!;
    [Authored] int openingCheckpoint;

    bool isOpen;

    protected override void OnCreate() => Show(false);

    protected override void OnEnable() => GravitySwitch.ActivatedEvent += OnActivated;

    protected override void OnDisable() => GravitySwitch.ActivatedEvent -= OnActivated;

    protected override void OnStep()
    {
        if (!isOpen && CheckpointIndex.Current >= openingCheckpoint)
        {
            Show(true);
        }
    }

    void OnActivated(GravitySwitch gravitySwitch)
    {
        if (!isOpen && gravitySwitch == openingGravitySwitch)
        {
            Show(true);
        }
    }

    void Show(bool isShown)
    {
        isOpen = isShown;
        Get<Collider>().Enabled = isShown;
        foreach (var sprite in Entity.AllInChildren<Sprite>())
        {
            // Its clip plays on the arrow while it is armed, so hiding it takes more than a clear colour.
            sprite.Enabled = isShown;
            if (isShown)
            {
                sprite.FadeTo(1, FadeInDuration);
            }
            else
            {
                sprite.Alpha = 0;
            }
        }
    }
}
