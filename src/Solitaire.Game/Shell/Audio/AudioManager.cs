using Solitaire.Platform;
using Solitaire.Shell.Settings;

namespace Solitaire.Shell.Audio;

/// <summary>Plays the game's sounds by name. Muting is a level of the mixer, so it outlasts this scene.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    private const float MusicVolume = -24.2f;
    private const float SfxVolume = -10;
    private const int VibrationMilliseconds = 40;

    private readonly Sound[] _stockToWasteClips =
    [
        Sound.Load("stock-draw-1"),
        Sound.Load("stock-draw-2"),
        Sound.Load("stock-draw-3"),
    ];

    private static AudioMixer Mixer => App.Current.Audio;

    public void MuteSfx(bool mute) => Mixer.EffectsLevel = mute ? AudioMixer.Silence : SfxVolume;

    /// <summary>The first call also starts the music, so that a player who has it off never hears a note.</summary>
    public void MuteMusic(bool mute)
    {
        Mixer.MusicLevel = mute ? AudioMixer.Silence : MusicVolume;
        Mixer.PlayMusic(Sound.Load("music"));
    }

    public void PlaySfx(Sound clip) => Mixer.Play(clip);

    /// <param name="name">A file in assets/sounds, without its extension.</param>
    public void PlaySfx(string name) => PlaySfx(Sound.Load(name));

    public void PlaySFXClipRandom(IReadOnlyList<Sound>? clips)
    {
        if (clips is { Count: > 0 })
            PlaySfx(Rng.Shared.Pick(clips));
    }

    public void Vibrate()
    {
        if (SettingsManager.Live is { IsVibrationEnabled: true })
            App.Current.Find<IVibrator>()?.Vibrate(VibrationMilliseconds);
    }

    public void PlayStockToWaste() => PlaySFXClipRandom(_stockToWasteClips);

    public void PlayStockReset() => PlaySfx("stock-reset");

    public void PlayTap() => PlaySfx("tap");

    public void PlayMenuTap() => PlaySfx("menu-tap");

    public void PlayBtnClick() => PlaySfx("click");

    public void PlayGameDeal() => PlaySfx("deal");

    public void PlayCoinEarn() => PlaySfx("coin-earn");

    public void PlayCoinSpend() => PlaySfx("coin-spend");

    public void PlayPopupOpen() => PlaySfx("popup");

    public void PlayGiftOpen() => PlaySfx("gift");

    /// <summary>The end of a game is silent here: the win animation brings its own sound.</summary>
    public void PlayGameEnd() { }

    protected override void OnCreate()
    {
        if (Live is not null)
        {
            Destroy();
            return;
        }
        base.OnCreate();
        // A new player's tutorial comes before any scene has applied the settings.
        if (Mixer.EffectsLevel > SfxVolume)
            MuteSfx(false);
    }
}
