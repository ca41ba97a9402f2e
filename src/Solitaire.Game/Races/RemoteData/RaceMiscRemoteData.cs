/*
 * Carries race settings as one immutable value, compared field by field.
 */
namespace Solitaire.Races.RemoteData;

public readonly record struct RaceMiscRemoteData(
    int coolDown,
    int continueButtonVariant,
    bool showRaceIconOnHomeScreen
);
