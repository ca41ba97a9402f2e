using System.Globalization;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;

namespace Solitaire.Board.Scoring;

/// <summary>The deal's score, and the number that shows it.</summary>
public sealed class ScoreCounter : SceneSingleton<ScoreCounter>
{
    private readonly Label _scoreLabel;
    private int? _score;

    public ScoreCounter() => _scoreLabel = Add(new Label("0", CounterHandler.Style).Fill());

    /// <summary>Until the deal sets it, as a journey level never does, it is the mode's plain opening score.</summary>
    public int Score => _score ?? (Mode == ScoringMode.Standard ? 0 : -ScoringTable.VegasStake);

    // The tutorial pays no stake, so its cards must not add to the stored Vegas total either.
    private static ScoringMode Mode =>
        CurrentSceneHandler.IsTutorial ? ScoringMode.Standard : SettingsManager.Instance.ScoringMode;

    /// <summary>Opens a new deal's score, which in Vegas costs the stake.</summary>
    public void SetupScore() =>
        Show(Mode == ScoringMode.VegasCummalative ? StatsHandler.Instance.SetupNewCumulativeVegasScore() : null);

    public void UpdateScore(SaveData board) => Show(board.Score);

    public void AddScore(int points) =>
        Show(
            Mode switch
            {
                ScoringMode.Standard => Math.Max(0, Counts.Add(Score, points)),
                ScoringMode.Vegas => Counts.Add(Score, points),
                _ => StatsHandler.Instance.AddCumulativeVegasScore(points),
            }
        );

    protected override void OnStart() => Show(_score);

    private void Show(int? score)
    {
        _score = score;
        _scoreLabel.Text = Score.ToString(CultureInfo.InvariantCulture);
    }
}
