/*
 * Pairs two hint settings in an immutable value, compared by content.
 */
namespace Solitaire.Services.RemoteConfig;

public readonly record struct HintConfig(int HintVariant, int HintCost);
