namespace Kobbler.Game;

/// <summary>Shifts the whole view up or down on wide screens, once it has been activated.</summary>
public sealed class CameraGlobalWideOffsetY : Component
{
    [Authored] bool isActive;

    /// <summary>In half screens, at 7:3.</summary>
    [Authored] float maxOffset;

    float activationRatio;

    public float TweenDuration { get; set; } = 0.5f;

    public void ActivateWithTween() => isActive = true;

    public void ActivateInstantly()
    {
        (isActive, activationRatio) = (true, 1);
        OnStep();
    }

    protected override void OnCreate() => activationRatio = isActive ? 1 : 0;

    protected override void OnStart() => OnStep();

    protected override void OnUpdate() =>
        activationRatio = Maths.MoveTowards(activationRatio, isActive ? 1 : 0, TweenDuration > 0 ? Clock.Delta / TweenDuration : 1);

    protected override void OnStep()
    {
        Framing framing = Get<Framing>();
        framing.Offset = framing.Offset with { Y = maxOffset * activationRatio * CameraSize.WideHiddenPartRatio };
    }
}
