/*
 * Plays the card sounds through the app's audio. Flips and placements pick one of several numbered
 * sounds at random, while the foundation tone takes its pitch from Rhythm.
 */
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Cards;

internal static class CardSounds
{
    private const int Takes = 3;

    public static void PlayFlip() => PlayAnyTake("card-flip");

    public static void PlayPlaced() => PlayAnyTake("card-place");

    public static void PlayTap() => Play("card-tap");

    public static void PlayError() => Play("card-error");

    /// <summary>The next note of the tune that cards play as they reach the foundations.</summary>
    public static void PlayRhymingAudio() => Play("card-tone", Rhythm.Instance.GetCurrentPitch());

    /// <summary>
    /// The upper bound is exclusive, so Takes + 1 yields the suffixes 1 to 3.
    /// </summary>
    private static void PlayAnyTake(string name) => Play($"{name}-{Rng.Shared.Range(1, Takes + 1)}");

    private static void Play(string name, float pitch = 1) => App.Current.Audio.Play(Sound.Load(name), pitch: pitch);
}
