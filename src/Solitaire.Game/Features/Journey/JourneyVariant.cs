/*
 * Holds two whole numbers and a flag, immutable and compared by value.
 */
namespace Solitaire.Features.Journey;

public readonly record struct JourneyVariant(int unlocksAt, int showsAt, bool shimmerEnable);
