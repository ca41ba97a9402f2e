/*
 * Builds a developer form for the card distribution, the solvable flag and the seed. Each finished
 * edit checks the whole form and, if it is valid, stores the distribution at once in the developer
 * settings. Start then adds the seed and the developer level and restarts the level, while Skip
 * turns the custom seed off and loads the game scene. Edits already stored therefore remain after
 * Skip.
 */
using Solitaire.Board;
using Solitaire.Board.Deals;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.Shell.Scenes;

namespace Solitaire.Shell.Developer;

/// <summary>Deals a game of a chosen seed and arrangement.</summary>
public sealed class DevBasicSetup : Column
{
    private const string DevGameModeKey = "devGameMode";
    private const string CustomSeedKey = "customSeed";
    private const int SeedLimit = 1_000_000;

    private readonly NumberField[] _fields;
    private readonly NumberField _gameSeedInput;
    private readonly TextButton _startButton;

    public DevBasicSetup()
        : base(gap: 16)
    {
        var shares = CustomSetting.CardDistributionPercentage;
        // The order is a contract with OnValueChange, which reads the values by index and expects
        // the solvable flag last.
        _fields =
        [
            Field("Low Cards In Stock", shares.lowCardsInStock),
            Field("Mid Cards In Stock", shares.midCardsInStock),
            Field("High Cards In Stock", shares.highCardsInStock),
            Field("Low Cards In Tableau", shares.lowCardsAtEndOfTableau),
            Field("Mid Cards In Tableau", shares.midCardsAtEndOfTableau),
            Field("High Cards In Tableau", shares.highCardsAtEndOfTableau),
            Field("Layer Count", shares.layerEffectCount),
            Field("Solvable 0/1", shares.solvable ? 1 : 0),
        ];
        // Kept out of the array because the seed is not part of the distribution; it is checked
        // separately.
        _gameSeedInput = Field("Seed", Rng.Shared.Range(0, SeedLimit));
        _startButton = Button.Primary("Start", OnStartButtonClicked);
        Add(new Row(gap: 40) { Button.Secondary("Skip", OnSkipButtonClicked), _startButton });
        Padding = new Insets(0, 0, 0, 24);
    }

    private static DifficultySettings CustomSetting => DataHandler.Instance.DeveloperSetting;

    /// <summary>
    /// Clears the mode whenever the form is created, so that only Start sets it to 1.
    /// </summary>
    protected override void OnCreate() => Prefs.SetInt(DevGameModeKey, 0);

    private static void OnSkipButtonClicked()
    {
        DataHandler.Instance.useCustomSeed = false;
        BoardHandler.Instance.SaveBoardState(isFirstTime: false);
        CurrentSceneHandler.Instance.StartLoadAndSwitchToScene(SceneTypes.Game);
    }

    private NumberField Field(string title, int value)
    {
        var field = new NumberField(title) { Value = value };
        field.EditEnded.Subscribe(this, _ => OnValueChange());
        Add(new ListRow(null, title, field));
        return field;
    }

    private void OnValueChange()
    {
        // OfType drops the fields without a number, so one blank among the eight leaves seven
        // values and the length test fails. That test also comes before the index, which keeps the
        // last value from being read out of an empty array.
        int[] values = [.. _fields.Select(field => field.Value).OfType<int>()];
        _startButton.Interactable =
            values.Length == _fields.Length && values[^1] is 0 or 1 && _gameSeedInput.Value is not null;
        // An invalid form stores nothing, and the last valid distribution stays in place.
        if (!_startButton.Interactable)
            return;
        CustomSetting.CardDistributionPercentage = new()
        {
            lowCardsInStock = values[0],
            midCardsInStock = values[1],
            highCardsInStock = values[2],
            lowCardsAtEndOfTableau = values[3],
            midCardsAtEndOfTableau = values[4],
            highCardsAtEndOfTableau = values[5],
            layerEffectCount = values[6],
            solvable = values[7] == 1,
        };
    }

    private void OnStartButtonClicked()
    {
        // Only a missing seed is refused; 0 is accepted.
        if (_gameSeedInput.Value is not { } seed)
            return;
        Prefs.SetInt(DevGameModeKey, 1);
        Prefs.SetInt(CustomSeedKey, seed);
        // The seed and level are in place before the restart, which is the last step.
        var data = DataHandler.Instance;
        (data.useCustomSeed, data.CustomSeed, data.CustomDifficulty) = (true, seed, DataHandler.DeveloperLevel);
        RestartLevel.OnClick(DealPrefs.KeepDifficulty, isDailyChallenge: false);
    }
}
