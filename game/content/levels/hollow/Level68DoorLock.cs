namespace Kobbler.Game;

/// <summary>The lock of a <see cref="Level68Door"/>, which waits for nothing.</summary>
public sealed class Level68DoorLock : SpinningLock
{
    public void Unlock() => SpinAway(delay: 0);
}
