namespace Kobbler.Game;

/// <summary>
/// Puts a loose body somewhere further on when the attempt resumes from <c>checkpoint</c> or a later one, so that the
/// ball need not go back for something it has already brought that far.
/// </summary>
public sealed class BodyResumePositionEffect : BodyEffect
{
    [Authored] int checkpoint = 1;
    [Authored] Vector2 resumePosition;

    protected override void OnStart()
    {
        if (CheckpointIndex.Current >= checkpoint)
        {
            Entity.Position = resumePosition;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0;
        }
    }
}
