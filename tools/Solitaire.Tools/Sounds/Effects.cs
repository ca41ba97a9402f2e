/*
 * Builds the sound effects as named tracks, mixing swept noise, gliding tones and struck notes at
 * offsets in seconds. Gains only balance the voices within one track, since saving scales the
 * loudest sample to Peak, or to 0.8 where a recipe sets none. Room echoes just what is already
 * mixed in, so it closes the chain; a voice added after it would stay dry. Voices that outlast
 * their track are cut at its end, under a 12 ms fade.
 */
using static Solitaire.Tools.Sounds.Instruments;

namespace Solitaire.Tools.Sounds;

/// <summary>The recipe of every sound effect. Whatever has a tune is in C major, like the music.</summary>
internal static class Effects
{
    /// <summary>
    /// Sets how many takes each numbered card sound gets, and with them the noise seeds: from 10
    /// up, stock-draw would reach seed 30, which card-tap uses.
    /// </summary>
    private const int Variations = 3;

    /// <summary>
    /// Names become file names, so they must differ from one another and from the music and jingle
    /// entries that SoundsCommand appends; a repeat would overwrite the earlier file.
    /// </summary>
    public static IEnumerable<(string Name, Track Track)> All() =>
        [.. Cards(), .. Controls(), .. Boosters(), .. Rewards()];

    private static IEnumerable<(string, Track)> Cards()
    {
        for (var n = 1; n <= Variations; n++)
        {
            // Each take has its own seed and a higher starting frequency, from 1400 Hz for the
            // first to 1800 Hz for the third.
            yield return (
                $"card-flip-{n}",
                new Track(0.14) { Peak = 0.55 }
                    .Add(0, Swish(1200 + 200 * n, 4200, 0.09, n))
                    .Add(0.06, Glide(520, 300, 0.008), 0.3)
            );
            yield return (
                $"card-place-{n}",
                new Track(0.14) { Peak = 0.7 }
                    .Add(0, Swish(2600, 900, 0.05, 10 + n))
                    .Add(0.008, Glide(260 + 25 * n, 130, 0.016), 0.7)
            );
            yield return (
                $"stock-draw-{n}",
                new Track(0.16) { Peak = 0.55 }
                    .Add(0, Swish(3000 + 300 * n, 1300, 0.12, 20 + n))
                    .Add(0.08, Glide(320, 180, 0.01), 0.3)
            );
        }
        yield return (
            "card-tap",
            new Track(0.08) { Peak = 0.45 }
                .Add(0, Swish(2400, 1800, 0.03, 30))
                .Add(0, Glide(480, 340, 0.009), 0.6)
        );
        yield return (
            "card-error",
            new Track(0.36) { Peak = 0.65 }
                .Add(0, Glide(260, 208, 0.035))
                .Add(0.11, Glide(208, 165, 0.04))
        );
        yield return (
            "card-tone",
            new Track(0.9) { Peak = 0.65 }
                .Add(0, Chime(78))
                .Room(0.1)
        );
        yield return ("stock-reset", Riffle(cards: 9, gap: 0.032));
        yield return ("deal", Riffle(cards: 20, gap: 0.048));
    }

    /// <summary>
    /// A Glide lasts eight times its decay, which sets the length its track needs: tap takes 8 *
    /// 0.012 = 0.096 s and gets 0.1.
    /// </summary>
    private static IEnumerable<(string, Track)> Controls() =>
        [
            ("tap", new Track(0.1) { Peak = 0.55 }.Add(0, Glide(900, 620, 0.012))),
            ("menu-tap", new Track(0.18) { Peak = 0.6 }.Add(0, Glide(380, 760, 0.022))),
            (
                "click",
                new Track(0.1) { Peak = 0.55 }
                    .Add(0, Glide(1500, 1100, 0.005))
                    .Add(0.035, Glide(1000, 800, 0.007), 0.7)
            ),
            ("tick", new Track(0.05) { Peak = 0.4 }.Add(0, Glide(1900, 1300, 0.005))),
            ("pop", new Track(0.16).Add(0, Glide(250, 1300, 0.018)).Add(0, Swish(3000, 1500, 0.03, 40), 0.5)),
            (
                "popup",
                new Track(0.6) { Peak = 0.6 }
                    .Run(0, 0.07, Marimba, 72, 79)
                    .Room(0.15)
            ),
            ("whoosh", new Track(0.4) { Peak = 0.5 }.Add(0, Swish(400, 2200, 0.38, 41))),
        ];

    private static IEnumerable<(string, Track)> Boosters() =>
        [
            (
                "undo",
                new Track(0.3) { Peak = 0.55 }
                    .Add(0, Swish(2800, 700, 0.16, 50), 0.7)
                    .Add(0.02, Glide(820, 390, 0.04))
            ),
            (
                "hint",
                new Track(1) { Peak = 0.6 }
                    .Run(0, 0.09, Chime, 81, 88)
                    .Room(0.2)
            ),
            (
                "joker",
                new Track(1).Add(0, Glide(200, 620, 0.05)).Run(0.1, 0.08, Marimba, 76, 72, 79, 75, 84).Room(0.15)
            ),
            (
                "magic",
                new Track(1.3) { Peak = 0.7 }
                    .Run(0, 0.045, Chime, 76, 79, 81, 84, 86, 88, 91, 93, 96)
                    .Add(0, Swish(2000, 6000, 0.6, 51), 0.4)
                    .Room(0.3)
            ),
        ];

    /// <summary>
    /// In win, the pair of notes from 0.6 at 0.12 apart puts the Keys chord on the next step, 0.84,
    /// where a 0.02 spacing makes its notes sound almost together.
    /// </summary>
    private static IEnumerable<(string, Track)> Rewards() =>
        [
            ("coin-earn", new Track(0.55) { Peak = 0.5 }.Run(0, 0.055, Bell, 91, 96)),
            ("coin-spend", new Track(0.65) { Peak = 0.55 }.Run(0, 0.06, Bell, 93, 88, 84)),
            (
                "unlock",
                new Track(1.1) { Peak = 0.7 }
                    .Add(0, Glide(700, 400, 0.01))
                    .Run(0.1, 0.07, Chime, 79, 84, 91)
                    .Room(0.2)
            ),
            (
                "gift",
                new Track(1.4)
                    .Add(0, Glide(220, 900, 0.03))
                    .Run(0.1, 0.06, Chime, 77, 81, 84, 89)
                    .Run(0.4, 0.08, Bell, 93, 96)
                    .Room(0.25)
            ),
            (
                "level-up",
                new Track(1.8).Run(0, 0.1, Marimba, 67, 72, 76, 79).Run(0.45, 0.015, Chime, 72, 79, 84, 88).Room(0.3)
            ),
            (
                "win",
                new Track(3.6)
                    .Run(0, 0.12, Chime, 72, 76, 79, 84)
                    .Run(0.6, 0.12, Chime, 81, 83)
                    .Run(0.84, 0.02, Keys, 60, 67, 76, 84)
                    .Run(1.1, 0.07, Bell, 88, 91, 96)
                    .Room(0.25)
            ),
            (
                "lose",
                new Track(1.2) { Peak = 0.6 }
                    .Run(0, 0.18, Marimba, 67, 64, 62, 57)
                    .Room(0.25)
            ),
        ];

    private static Track Riffle(int cards, double gap)
    {
        // The last card starts at (cards - 1) * gap and is over 0.076 s later, so its tail fits.
        // Nine cards at 0.032 give 0.408 s.
        var track = new Track(cards * gap + 0.12) { Peak = 0.6 };
        for (var card = 0; card < cards; card++)
        {
            // Loudness rises from half to full at the middle and sinks again: of 20 cards, card 0
            // gets 0.5, card 10 gets 1 and card 19 about 0.58.
            var swell = 0.5 + 0.5 * Math.Sin(Math.PI * card / cards);
            // The card index is also the seed, and it lifts the end of the sweep by 60 Hz a card,
            // to 2540 Hz for the last of 20.
            track.Add(card * gap, Swish(3200, 1400 + 60 * card, 0.05, card), swell);
            track.Add(card * gap + 0.02, Glide(300, 190, 0.007), 0.2 * swell);
        }
        return track;
    }
}
