/*
 * Writes one formatted amount to all registered labels; a label added later keeps its text until
 * the next update.
 */
using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Menu;

public sealed partial class UIManager
{
    private readonly List<Label> _coinsTextList = [];

    public void AddCoinLabel(Label label) => _coinsTextList.Add(label);

    public void UpdateCoinsUI(int amount) =>
        _coinsTextList.ForEach(label => label.Text = MyUtils.CoinsToString(amount));
}
