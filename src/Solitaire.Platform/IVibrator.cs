namespace Solitaire.Platform;

/// <summary>A device's vibration motor. A desktop has none, so none is provided there.</summary>
public interface IVibrator
{
    void Vibrate(int milliseconds);
}
