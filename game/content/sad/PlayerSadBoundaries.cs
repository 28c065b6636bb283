namespace Kobbler.Game;

/// <summary>All is lost when its own body is beyond every bound that is not 0.</summary>
public sealed class PlayerSadBoundaries : PlayerSadDetector
{
    [Authored] float top;
    [Authored] float bottom;
    [Authored] float left;
    [Authored] float right;

    /// <summary>It watches only in attempts that begin at this checkpoint or a later one.</summary>
    [Authored] int checkpointIndex;

    bool isEnabled;

    protected override bool IsHopeless => isEnabled
        && (top == 0 || Entity.Position.Y > top)
        && (bottom == 0 || Entity.Position.Y < bottom)
        && (left == 0 || Entity.Position.X < left)
        && (right == 0 || Entity.Position.X > right);

    protected override void OnCreate() => isEnabled = CheckpointIndex.Current >= checkpointIndex && (top, bottom, left, right) != (0, 0, 0, 0);
}
