namespace Solitaire.Platform.Ads;

/// <summary>What the local ad services put before the player. The game draws it, in its own look.</summary>
public interface IAdScreens
{
    /// <param name="onClosed">Told whether the ad ran to its end.</param>
    void ShowFullScreen(AdFormat format, Action onClicked, Action<bool> onClosed);

    /// <summary>Shows a banner or a rectangle until the result is disposed. One number is always the same ad.</summary>
    IDisposable ShowView(AdFormat format, int number, Action onClicked);

    /// <summary>Plays the jingle under its card, until it ends or the result is disposed.</summary>
    /// <param name="onEnded">Told whether it was heard to its end, or skipped.</param>
    IDisposable PlayJingle(Action onClicked, Action<bool> onEnded);

    void ShowConsent(Action onClosed);
}
