namespace Solitaire.Shell.Audio;

// Switched off.
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    public void PlayStockToWaste() { }

    public void PlayStockReset() { }

    public void Vibrate() { }
}
