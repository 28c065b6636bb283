namespace Kobbler.Game;

/// <summary>Which way is down.</summary>
public static class Gravity
{
    public static event Action SignSwitched = delegate { };

    public static Vector2 vector => Physics.Gravity;
    public static float magnitude => vector.Length();
    public static Vector2 direction => new(0, sign);

    /// <summary>-1 while gravity pulls down, +1 while it pulls up.</summary>
    public static int sign
    {
        get => vector.Y > 0 ? 1 : -1;
        set
        {
            if ((value > 0 ? 1 : -1) != sign)
            {
                Physics.Gravity = -vector;
                SignSwitched();
            }
        }
    }
}
