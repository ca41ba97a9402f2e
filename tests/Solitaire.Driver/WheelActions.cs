using Solitaire.Features.Wheel;

namespace Solitaire.Driver;

/// <summary>Playing the daily wheel.</summary>
public static class WheelActions
{
    extension(GameDriver game)
    {
        public GameDriver OpenWheel() =>
            game.OpenFromMenu("Spin").WaitUntil(() => game.CanTap("SpinTheWheelHandler/Close"), "the wheel");

        public GameDriver CloseWheel() => game.Tap("SpinTheWheelHandler/Close").WaitUntilGone("SpinTheWheelHandler");

        /// <summary>Waits for a turning wheel to stop, and gives the piece under the pointer.</summary>
        public WheelPiece WaitForWheel()
        {
            var wheel = game.Find<PrizeWheel>();
            game.WaitUntil(() => wheel.IsSpinning, "the wheel to start")
                .WaitUntil(() => !wheel.IsSpinning, "the wheel to stop");
            return wheel.wheelUIPieces.MaxBy(piece => piece.IconPosition.Y)!.Piece;
        }

        /// <summary>Sits through the longest presentation of a prize.</summary>
        public GameDriver WaitForPrize() => game.Wait(4.5f).WaitForFlights();
    }
}
