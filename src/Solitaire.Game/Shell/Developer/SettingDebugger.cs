using Solitaire.Board;

namespace Solitaire.Shell.Developer;

/// <summary>Names the difficulty settings of the next random deal.</summary>
public sealed class SettingDebugger() : Label("", TextStyle.Body)
{
    protected override void OnStart() => Text = DataHandler.Instance.DifficultySettings.Name;
}
