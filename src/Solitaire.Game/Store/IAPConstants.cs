namespace Solitaire.Store;

// Switched off.
public static class IAPConstants
{
    public const string REMOVE_ADS = "zevo.solitaire.removeads";
    public const string STARTER_PACK_KINGS = "zevo.solitaire.kingstreasure";
    public const string VIP_WEEKLY = "zevo.vipweekly";
    public const string VIP_MONTHLY = "zevo.vipmonthly";
    public const string VIP_YEARLY = "zevo.vipyearly";
}
