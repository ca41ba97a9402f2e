namespace Solitaire.Races.UI;

/// <summary>A stack of cards seen from the side. It grows a whole card at a time.</summary>
public sealed class CardStackImageFill : Node
{
    private const float StackWidth = 124;
    private const float TopCardHeight = 72;
    private const float StepAmount = 1 / 40f;

    private readonly Picture _fillImage = new("races/card-stack") { FillKind = PictureFill.Vertical };

    public CardStackImageFill(float height)
    {
        this.Sized(StackWidth, height).Add(_fillImage.Fill(), TopCard.Sized(StackWidth, TopCardHeight));
        SetCompletion(0);
    }

    public Picture TopCard { get; } = new("races/top-card");

    /// <summary>As it was last asked for, before it was rounded to whole cards.</summary>
    public float Progress { get; private set; }

    public static float NearestMultiple(float value, float factor) => MathF.Round(value / factor) * factor;

    public void SetProgress(float progress) => SetCompletion(Progress = progress);

    public void SetCompletion(float fillAmount)
    {
        var fill = _fillImage.FillAmount = Math.Clamp(NearestMultiple(fillAmount, StepAmount), 0, 1);
        TopCard.Pin(Anchor.Bottom, y: Math.Clamp(Height * fill, TopCardHeight / 2, Height - TopCardHeight / 2));
    }
}
