/*
 * Pairs two bounds of any type, compares by value, and leaves their order to the caller.
 */
namespace Solitaire.Shell.Utilities;

public readonly record struct RangedValue<T>(T min, T max);
