namespace Solitaire.Features.Wheel;

/// <summary>One slice of the wheel, and what it pays.</summary>
public sealed class WheelPiece
{
    public required Sprite Icon { get; init; }
    public required SpinRewardData RewardData { get; init; }
    public string ThemeId { get; init; } = "";
    public string ThemeName { get; init; } = "";
    public Color BackgroundColor { get; init; }

    /// <summary>Its weight in the draw, which is 0 once it has been won.</summary>
    public float Chance { get; set; } = 100;

    /// <summary>It has been won today: a piece may weigh nothing without having been won.</summary>
    public bool IsClaimed { get; set; }

    /// <summary>Its place on the wheel, clockwise from the top.</summary>
    public int Index { get; set; }

    public int Amount => RewardData.rewardAmount;

    /// <summary>What a theme is called; any other prize says how many. A theme's amount means nothing.</summary>
    public string Caption => IsTheme ? ThemeName : $"{Amount}";

    /// <summary>What its slice says under its icon: a theme's picture speaks for itself.</summary>
    public string SliceCaption => IsTheme ? "" : $"x{Amount}";

    private bool IsTheme => RewardData.rewardType == SpinRewardTypes.Theme;
}
