namespace Solitaire.Store;

/// <summary>Where a purchase was asked for, as analytics numbers it.</summary>
public static class PurchaseSource
{
    public const int Subscription = 0;
    public const int Shop = 1;
    public const int RemoveAdsPopup = 2;
    public const int Wheel = 3;
}
