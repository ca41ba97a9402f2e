/*
 * Pairs a product's id with the type that governs its ownership.
 */
namespace Solitaire.Platform.Purchases;

public sealed record ProductDefinition(string id, ProductType type);
