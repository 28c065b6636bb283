/*
 * Holds the site, store and social page addresses and ids from which AppLinks, reading them
 * through Host.Settings, composes its links.
 */
namespace Kobbler.Game;

/// <summary>The addresses behind the outside links. assets/settings.yaml explains them.</summary>
public sealed record LinkSettings
{
    public string Site { get; set; } = "";

    public string Store { get; set; } = "";

    public string DeveloperId { get; set; } = "";

    public string FacebookPage { get; set; } = "";

    public string FacebookPageId { get; set; } = "";

    public string TwitterPage { get; set; } = "";

    public string TwitterHandle { get; set; } = "";
}
