namespace Kobbler.Game;

/// <summary>A length of wood that a saw can cut away.</summary>
public sealed class Beam : Component
{
    const float LingerTime = 0.1f;

    [Authored] Prefab beamParticles = null!;

    bool killed;

    public void Kill()
    {
        if (killed)
        {
            return;
        }

        beamParticles.Spawn(Entity.Position, Entity.Parent);
        Audio.Play("circiular_wood_action");
        Get<Sprite>().Enabled = false;
        After(LingerTime, Entity.Destroy);
        killed = true;
    }
}
