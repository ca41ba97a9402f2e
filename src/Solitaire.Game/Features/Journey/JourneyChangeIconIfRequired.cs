namespace Solitaire.Features.Journey;

/// <summary>Gives the picture of a journey button the current journey's own icon, if it has one.</summary>
public sealed class JourneyChangeIconIfRequired : Component
{
    public void Init()
    {
        if (JourneyController.journeyIcon is { } icon)
            ((Picture)Node).Sprite = icon;
    }

    protected override void OnEnable() => JourneyPrimer.WhenPrimed(this, Init);
}
