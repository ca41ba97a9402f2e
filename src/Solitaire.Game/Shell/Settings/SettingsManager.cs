using Solitaire.Board.Scoring;

namespace Solitaire.Shell.Settings;

// Switched off.
public sealed class SettingsManager : SceneSingleton<SettingsManager>
{
    public bool IsVibrationEnabled => false;
    public const float hintTweenDuration = 0.75f;

    public float CardTweenDuration => 0.3f;
    public ScoringMode ScoringMode => ScoringMode.Standard;
    public DrawMode DrawMode => DrawMode.D1;
}
