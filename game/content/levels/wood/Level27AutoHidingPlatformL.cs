namespace Kobbler.Game;

/// <summary>Shortens an L-shaped platform's deck as it hides, so that only the part that shows is solid.</summary>
public sealed class Level27AutoHidingPlatformL : Component
{
    const float MinColliderScale = 0.11117277f;

    Entity colliderTransform = null!;
    SliderJoint sliderJoint = null!;
    bool insideStart;

    protected override void OnCreate()
    {
        colliderTransform = Entity.FindInChildren<Collider>()!.Entity;
        sliderJoint = Get<SliderJoint>();
        insideStart = Get<AutoHidingPlatform>().Inside;
    }

    protected override void OnStep()
    {
        float travel = Math.Clamp(sliderJoint.Translation / sliderJoint.UpperLimit, 0, 1) * (1 - MinColliderScale);
        var scale = new Vector2(insideStart ? travel + MinColliderScale : 1 - travel, 1);
        if (scale != colliderTransform.LocalScale)
        {
            colliderTransform.LocalScale = scale;
        }
    }
}
