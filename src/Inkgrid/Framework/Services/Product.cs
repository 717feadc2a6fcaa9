namespace Inkgrid.Framework.Services;

/// <summary>What the purchase service says of one diamond pack. The receipt itself is a secret and stays with it.</summary>
/// <param name="LocalizedPrice">The price as the player's store writes it.</param>
public sealed record Product(string LocalizedPrice, bool HasReceipt = false);
