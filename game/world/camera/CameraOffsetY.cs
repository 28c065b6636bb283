namespace Kobbler.Game;

/// <summary>Sets the height that the level camera frames: the level's curve, bent by its effects and kept within its bounds.</summary>
public sealed class CameraOffsetY : CameraOffset
{
    /// <summary>Measures from the height at which the attempt began, not from the ball's.</summary>
    [Authored] bool fixedOffset;

    CameraOffsetYEffect? effect;
    CameraOffsetYOverrideEffect? overrideEffect;
    CameraOffsetYWideEffect? wideEffect;

    public bool WideEffectsEnabled { get; set; } = true;

    /// <summary>How far across the level the ball is, from 0 to 1.</summary>
    public float Progress
    {
        get
        {
            CameraBoundaries bounds = Get<CameraBoundaries>();
            return Maths.InverseLerp(bounds.DefaultLeft, bounds.DefaultLeft + bounds.DefaultWidth, Framing.TargetsMidPoint.X);
        }
    }

    public Vector2 GetTargetPositionForOffset() => !fixedOffset ? Framing.TargetsMidPoint : Framing.TargetsMidPoint with
    {
        Y = (CheckpointIndex.Current != 0 ? LevelPoints.CurrentCheckpointPosition(1) : LevelPoints.StartPosition(1)).Y,
    };

    /// <summary>From now on the camera simply follows the ball's height, this far above it.</summary>
    public void DisableWithTargetOffset(float targetOffset)
    {
        SetTargetOffset(targetOffset);
        Enabled = false;
    }

    protected override void OnCreate()
    {
        effect = Find<CameraOffsetYEffect>();
        overrideEffect = Find<CameraOffsetYOverrideEffect>();
        wideEffect = Find<CameraOffsetYWideEffect>();
    }

    protected override void Steer()
    {
        Vector2 target = GetTargetPositionForOffset();
        float height = GetCameraNodesOffsetAt(target.X) + (effect?.GetEffect() ?? 0);
        height = overrideEffect?.GetOverriddenOffset(height, target) ?? height;
        if (!Enabled)
        {
            // The override has just handed the height over to the ball, and that must not be overwritten.
            return;
        }

        if (CameraSize.Wide && WideEffectsEnabled)
        {
            height += WideOffset(target.Y - height) + (wideEffect?.GetEffect() ?? 0);
        }

        float half = CameraSize.Height / 2;
        height = MathF.Max(MathF.Min(height, Framing.Bounds.Top - half), Framing.Bounds.Bottom + half);
        SetTargetOffset(height - Framing.TargetsMidPoint.Y);
    }

    /// <summary>A wide screen makes up for its lost height by following the ball a little, more so away from gravity.</summary>
    static float WideOffset(float ballAbove)
    {
        var (down, up) = (CameraSize.WideBottomOffsetLimit, CameraSize.WideTopOffsetLimit);
        float offset = ballAbove * CameraSize.WideHiddenPart;
        return Gravity.sign < 0 ? Math.Clamp(offset, -down, up) : Math.Clamp(offset, -up, down);
    }

    void SetTargetOffset(float offset)
    {
        for (int i = 0; i < Framing.Targets.Count; i++)
        {
            Framing.Targets[i].Offset = Framing.Targets[i].Offset with { Y = offset };
        }
    }
}
