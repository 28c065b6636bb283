namespace Kobbler.Game;

/// <summary>Keeps its entity only in development builds.</summary>
public sealed class DebugOnly : Component
{
    protected override void OnCreate()
    {
        if (!Host.Options.IsDevelopmentBuild)
        {
            Entity.Destroy();
        }
    }
}
