/*
 * Gives the median time of drawing the same simple table a thousand times, as a yardstick for the
 * frame budgets. The pictures are rasterized beforehand at the size they are drawn, so the time
 * holds no scaling or rasterizing.
 */
using SkiaSharp;
using Solitaire.Board.Cards;

namespace Solitaire.Tools.Bench;

/// <summary>The least a frame could cost on this machine: a background and 52 ready cards, by bare Skia calls.</summary>
internal static class Floor
{
    private const int Frames = 1000;
    private const int Columns = 7;

    public static double Measure()
    {
        using var monitor = new Monitor();
        var size = CardPicture.CardSize * Monitor.Viewport.PixelsPerUnit;
        var background = Sprite
            .Load("tables/default")
            .Rasterize(new Vector2(Monitor.Viewport.Width, Monitor.Viewport.Height));
        var cards = CardFaceSet.Default.Select(face => face.Rasterize(size)).ToList();
        return Enumerable.Range(0, Frames).Select(_ => Timing.Milliseconds(Draw)).Median();

        void Draw()
        {
            monitor.Canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            // Seven cards go in a row, and each row lies half a card lower: card 9 lands in column
            // 2, half a card down.
            for (var i = 0; i < cards.Count; i++)
                monitor.Canvas.DrawImage(
                    cards[i],
                    i % Columns * size.X,
                    i / Columns * size.Y / 2,
                    SKSamplingOptions.Default
                );
        }
    }
}
