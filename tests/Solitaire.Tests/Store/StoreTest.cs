using Solitaire.Store;

namespace Solitaire.Tests.Store;

public abstract class StoreTest
{
    /// <summary>Owns nothing, and has seen enough of the game for every section of the shop.</summary>
    protected static Profile Customer => Profile.New.WithoutAds.Unlocked.WithWins(5).WithBoosters();

    protected static (int Coins, int Jokers, int Wands, int Hints) Owned(GameDriver game) =>
        (game.Coins, game.Jokers, game.Wands, game.Boosters.Hints);

    /// <summary>The default packs, with one of them changed.</summary>
    protected static List<PackData> PacksWith(string id, Func<PackData, PackData> change) =>
        [.. ProductList.DefaultPackDatas.Select(pack => pack.id == id ? change(pack) : pack)];

    /// <summary>Starts a purchase without a screen, and collects what its callback hears while the asker lasts.</summary>
    protected static List<bool> Request(string id, SceneObject? asker = null)
    {
        List<bool> answers = [];
        StoreHandler.Instance.InitiatePurchase(id, PurchaseSource.Shop, asker ?? App.Current.Persistent, answers.Add);
        return answers;
    }

    protected static GameDriver Buy(GameDriver game, string id)
    {
        Request(id);
        return game.ConfirmPurchase();
    }
}
