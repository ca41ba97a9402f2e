/*
 * Stacks the given art, the reward count and the price in one tile.
 */
namespace Solitaire.Store.Shop;

public sealed class SimplePackUI : PackUIBase
{
    public SimplePackUI(ProductInfo info, Node art, float width)
        : base(info, width) => Add(art, new Label($"x{info.packData.reward}", TextStyle.Number), Price);
}
