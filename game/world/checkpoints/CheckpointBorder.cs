namespace Kobbler.Game;

/// <summary>Closes off what lies behind a checkpoint when an attempt resumes from it.</summary>
public sealed class CheckpointBorder : Component
{
    const float safePixel = 0.033333335f;

    public void EnableBorder(bool value)
    {
        if (value)
        {
            LevelCamera.Boundaries.Left = Entity.Position.X + safePixel;
        }
        else
        {
            Entity.DestroyNow();
        }
    }
}
