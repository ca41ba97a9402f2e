/*
 * Has no effect when called: nothing is counted or sent.
 */
namespace Solitaire.Ads;

// Switched off.
public static class RepeatedMultipleEvents
{
    public static void CalculateAndSendEvent() { }
}
