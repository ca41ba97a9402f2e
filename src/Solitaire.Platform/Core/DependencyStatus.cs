/*
 * Lets CheckDependencies report failure as a value instead of an exception.
 */
namespace Solitaire.Platform.Core;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
