namespace Kobbler.Game;

/// <summary>The lock of a <see cref="Door"/>, which waits for its key.</summary>
public sealed class DoorLock : SpinningLock
{
    public void Unlock(float duration) => SpinAway(Door.DelayFor(duration));
}
