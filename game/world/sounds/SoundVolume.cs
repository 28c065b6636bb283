namespace Kobbler.Game;

/// <summary>How loud something is where the listener stands: full between the inner borders, silent beyond the outer ones.</summary>
public class SoundVolume : Component
{
    // Each is a distance along x from the entity.
    [Authored] float leftBorderVolume0 = -16;
    [Authored] float leftBorderVolume1 = -7;
    [Authored] float rightBorderVolume1 = 7;
    [Authored] float rightBorderVolume0 = 16;

    public float GetVolume()
    {
        float listener = AudioListenerPosition.CurrentPosition.X - Entity.Position.X;
        if (listener <= leftBorderVolume0 || listener >= rightBorderVolume0)
        {
            return 0;
        }

        if (listener >= leftBorderVolume1 && listener <= rightBorderVolume1)
        {
            return 1;
        }

        return listener < 0
            ? Maths.InverseLerp(leftBorderVolume0, leftBorderVolume1, listener)
            : Maths.InverseLerp(rightBorderVolume0, rightBorderVolume1, listener);
    }
}
