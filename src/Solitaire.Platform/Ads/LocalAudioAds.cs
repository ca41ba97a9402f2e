/*
 * Plays a single jingle through IAdScreens and reports its course through signals, raised on a
 * later frame. Play either queues a failure or calls Begin, which keeps the running jingle in
 * _playing. Both Stop and the jingle's own end lead to End, which clears that field and so allows
 * the next Play.
 */
using static Solitaire.Platform.Ads.LocalAdMediation;

namespace Solitaire.Platform.Ads;

/// <summary>Plays the game's own jingle, one at a time. The price is made up.</summary>
public sealed class LocalAudioAds(ServiceSettings settings) : IAudioAds
{
    public const string Service = "audioAds";

    private const float PricePerThousand = 4.5f;

    private IDisposable? _playing;

    public string SkippableRectangle => "skippable_rectangle";
    public Signal<string, PlaybackStatus> PlaybackStatusChanged { get; } = new();
    public Signal<string, FailureReason> Failed { get; } = new();
    public Signal<string, float> Paid { get; } = new();
    public Signal<PauseReason> Paused { get; } = new();
    public Signal<string> Clicked { get; } = new();

    public void Initialize(Action<bool> onComplete)
    {
        var fault = settings.FaultOf(Service);
        // A hang never answers; another fault answers false.
        if (fault != ServiceFault.Hang)
            Later(() => onComplete(fault == ServiceFault.None));
    }

    public void Play(string unitId)
    {
        // A second Play during a jingle is dropped without a callback.
        if (_playing is not null)
            return;
        // Audio ads share the load and display faults of the other ads, and here even a hang is
        // reported as a failure.
        if (settings.FaultOf(LoadService) != ServiceFault.None)
            Later(() => Failed.Raise(unitId, FailureReason.RequestFailed));
        else if (settings.FaultOf(DisplayService) != ServiceFault.None)
            Later(() => Failed.Raise(unitId, FailureReason.PlaybackFailed));
        else
            Begin(unitId);
    }

    public void Stop(string unitId) => End(unitId, PlaybackStatus.Stopped);

    private void Begin(string unitId)
    {
        _playing = App
            .Current.Get<IAdScreens>()
            .PlayJingle(
                () => Later(() => Clicked.Raise(unitId)),
                wasHeard => End(unitId, wasHeard ? PlaybackStatus.Finished : PlaybackStatus.Skipped)
            );
        Later(() => PlaybackStatusChanged.Raise(unitId, PlaybackStatus.Started));
        Later(() => Paid.Raise(unitId, PricePerThousand));
    }

    private void End(string unitId, PlaybackStatus status)
    {
        // Whichever ending comes first clears _playing, so a later one reports nothing.
        if (_playing is null)
            return;
        _playing.Dispose();
        _playing = null;
        Later(() => PlaybackStatusChanged.Raise(unitId, status));
    }
}
