namespace Kobbler.Game;

/// <summary>Words the offer of the cloud save.</summary>
public sealed class CloudOfferMessage : Component
{
    protected override void OnEnable() => Get<Localize>().Term = "SYNC_PROGRESS_ANDROID";
}
