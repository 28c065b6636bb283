namespace Kobbler.Game;

/// <summary>Shortens an L-shaped platform's deck as it hides, so that only the part that shows is solid.</summary>
public sealed class Level27AutoHidingPlatformL : Component
{
    const float MinColliderScale = 0.11117277f;

    Entity colliderTransform = null!;
    SliderJoint sliderJoint = null!;

    protected override void OnCreate()
    {
        colliderTransform = Entity.FindInChildren<Collider>()!.Entity;
        sliderJoint = Get<SliderJoint>();
    }

    protected override void OnStep()
    {
        // The lower limit is in hiding whichever way the platform started, for one that starts out is snapped to the upper.
        float travel = Maths.Clamp01(sliderJoint.Translation / sliderJoint.UpperLimit) * (1 - MinColliderScale);
        var scale = new Vector2(travel + MinColliderScale, 1);
        if (scale != colliderTransform.LocalScale)
        {
            colliderTransform.LocalScale = scale;
        }
    }
}
