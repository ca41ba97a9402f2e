namespace Solitaire.Features.Wheel;

/// <summary>One slice of the wheel, and what it pays.</summary>
public sealed class WheelPiece
{
    public required Sprite Icon { get; init; }
    public required SpinRewardData RewardData { get; init; }
    public string ThemeId { get; init; } = "";
    public Color BackgroundColor { get; init; }

    /// <summary>Its weight in the draw, which is 0 once it has been won.</summary>
    public float Chance { get; set; } = 100;

    /// <summary>Its place on the wheel, clockwise from the top.</summary>
    public int Index { get; set; }

    public int Amount => RewardData.rewardAmount;
}
