namespace Solitaire.Features.Garage;

/// <summary>The car in its garage: a shadow while it is locked, and in its paint once it is won.</summary>
public sealed class GaragePopup : Dialog
{
    public GaragePopup(bool isForcedOpen)
        : base("Garage", Tone.Blue)
    {
        IsForcedOpen = isForcedOpen;
        var isWon = GarageHandler.IsCarUnlocked;
        var car = new Picture("garage/car") { Tint = isWon ? Color.White : Palette.Muted };
        Body.Add(
            new Picture("garage/garage")
                .Sized(DialogFrame.BodyWidth, 480)
                .With(car.Sized(720, 0).At(0, -62), new LockMark(110) { Active = !isWon }.At(-24, -24)),
            new Label(isWon ? "Congrats! This Beauty is Yours" : GarageHandler.RemainingWinsText(), TextStyle.Heading),
            new Label(
                isWon
                    ? "Keep Playing, the next Classic will be available soon!"
                    : "Collect this Classic beauty and Park it in your Garage!",
                TextStyle.Body
            ),
            Button.Primary("OK", Close)
        );
    }

    /// <summary>It came up by itself, to deliver the car.</summary>
    public bool IsForcedOpen { get; }
}
