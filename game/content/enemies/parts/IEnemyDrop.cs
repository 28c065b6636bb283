namespace Kobbler.Game;

/// <summary>An enemy that sets off when it finds itself standing on the ground.</summary>
public interface IEnemyDrop
{
    void ApplyDrop(int dropDirection);
}
