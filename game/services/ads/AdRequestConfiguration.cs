namespace Kobbler.Game;

/// <summary>What the advertising network may show, and to whom.</summary>
public sealed record AdRequestConfiguration(
    bool UnderAgeOfConsent, bool ChildDirected, string MaxContentRating, bool SameAppKey, IReadOnlyList<string> TestDeviceIds);
