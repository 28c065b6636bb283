namespace Kobbler.Game;

/// <summary>A star to collect. Its first child carries the picture.</summary>
public sealed class Star : Component
{
    [Authored] Prefab? burst;

    bool isTaken;

    public static event Action<Star> StarTaken = _ => { };

    public void TakeStar()
    {
        // It lingers until the end of the frame, which may hold another step.
        if (isTaken)
        {
            return;
        }

        isTaken = true;
        Audio.Play("star");
        StarTaken(this);
        BeforeCheckpointDestroyEffect.OnObjectForDestroyTaken(Entity);
        BeforeCheckpointTakenEffect.OnObjectTaken(Entity);
        ObjectScore.OnScoreTaken(Entity);
        burst?.Spawn(Entity.Position);
        Entity.Destroy();
    }

    public Vector2 GetScreenPosition() => LevelCamera.Camera.WorldToScreen(Entity.Position);

    public float GetRotation() => Entity.Children[0].Rotation;
}
