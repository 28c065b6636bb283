namespace Kobbler.Game;

/// <summary>
/// Takes away, without a sound, a loose thing that has gone so far out of the level that it cannot come back, such as a
/// crate that was pushed through the ground. Characters are left to their own fall.
/// </summary>
public sealed class LostEffector : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        Entity lost = other.Body?.Entity ?? other.Entity;
        if (lost.Find<ICharacterFall>() is null)
        {
            lost.Destroy();
        }
    }
}
