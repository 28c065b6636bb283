namespace Kobbler.Game;

/// <summary>Names the cloud save on its button.</summary>
public sealed class CloudButtonTitle : Component
{
    protected override void OnEnable() => Get<Localize>().Term = "CLOUD_ANDROID";
}
