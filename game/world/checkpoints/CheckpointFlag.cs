/*
 * OnUpdate polls the CheckpointCheck beside it and applies the checkpoint once the ball is
 * noticed. The base class keeps isChecked, which makes the celebration happen once. On a resumed
 * attempt OnCreate puts the flag up directly, without movement, sound or confetti.
 */
namespace Kobbler.Game;

/// <summary>A checkpoint whose flag is hoisted as the ball comes by.</summary>
public sealed class CheckpointFlag : Checkpoint
{
    const float checkedHeight = 1.5f;
    const float checkDuration = 0.5f;

    [Authored] Entity flagTransform = null!;
    [Authored] CheckpointBorder? checkpointBorder;
    [Authored] Clip? flyingClip;
    [Authored] Particles? confetti;

    CheckpointCheck checkpointCheck = null!;

    Vector2 RaisedPosition => flagTransform.LocalPosition with { Y = checkedHeight };

    public override bool ApplyCheck()
    {
        if (!base.ApplyCheck())
        {
            return false;
        }

        flagTransform.MoveLocalTo(RaisedPosition, checkDuration);
        Fly();
        confetti?.Play();
        Audio.Play("checkpoint");
        PlayerBall.SendPlayerSmileEvent();
        return true;
    }

    protected override void OnCreate()
    {
        // The base sets isChecked from the current checkpoint, so it must run before the test
        // below.
        base.OnCreate();
        if (isChecked)
        {
            flagTransform.LocalPosition = RaisedPosition;
            Fly();
        }

        checkpointCheck = Get<CheckpointCheck>();
        // Resuming from 3 raises flags 1 to 3, but only the border of 3 stays; the others are
        // destroyed.
        checkpointBorder?.EnableBorder(Index == CheckpointIndex.Current);
    }

    protected override void OnUpdate()
    {
        if (!isChecked && checkpointCheck.IsCheck)
        {
            ApplyCheck();
        }
    }

    void Fly()
    {
        if (flyingClip is not null)
        {
            flagTransform.Get<ClipPlayer>().Play(flyingClip);
        }
    }
}
