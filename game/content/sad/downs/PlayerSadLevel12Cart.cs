namespace Kobbler.Game;

/// <summary>On a cart's bed: it has tipped too far to bridge the slot.</summary>
public sealed class PlayerSadLevel12Cart : PlayerSadLevel4Cart;
