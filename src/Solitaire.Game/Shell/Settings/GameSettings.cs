using Solitaire.Shell.Themes;

namespace Solitaire.Shell.Settings;

// Switched off.
public sealed class GameSettings : PerRun<GameSettings>
{
    public void SetCosmeticIDByType(CosmeticType type, string id) { }

    public void SaveSettings() { }
}
