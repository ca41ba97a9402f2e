namespace Solitaire.Store;

/// <summary>Takes an offer to remove ads away from a player who has none.</summary>
public sealed class HideOnRemoveAds : Component
{
    public Signal OnElementDisable { get; } = new();

    protected override void OnEnable()
    {
        if (!StoreHandler.IsPurchasingInitialized || !StoreHandler.IsRemoveAdsPurchased)
            return;
        Node.Active = false;
        OnElementDisable.Raise();
    }
}
