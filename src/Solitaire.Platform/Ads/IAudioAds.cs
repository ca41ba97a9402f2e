namespace Solitaire.Platform.Ads;

/// <summary>Plays ads as sound while the game goes on. Each callback names its ad unit.</summary>
public interface IAudioAds
{
    /// <summary>The unit whose ads come with a card that can be skipped.</summary>
    string SkippableRectangle { get; }

    Signal<string, PlaybackStatus> PlaybackStatusChanged { get; }
    Signal<string, FailureReason> Failed { get; }

    /// <summary>Carries the price of a thousand impressions, in US dollars.</summary>
    Signal<string, float> Paid { get; }
    Signal<PauseReason> Paused { get; }
    Signal<string> Clicked { get; }

    void Initialize(Action<bool> onComplete);

    void Play(string unitId);

    void Stop(string unitId);
}
