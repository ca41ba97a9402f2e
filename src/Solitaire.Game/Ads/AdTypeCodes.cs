/*
 * Gives each ad type its short report code through an extension property; a type without an arm of
 * its own falls to the last one and reads MREC.
 */
namespace Solitaire.Ads;

public static class AdTypeCodes
{
    extension(TypeOfAd type)
    {
        /// <summary>What impression and revenue reports call the type.</summary>
        public string Code =>
            type switch
            {
                TypeOfAd.Banner => "BAN",
                TypeOfAd.Interstitial => "ISL",
                TypeOfAd.Rewarded => "RWD",
                TypeOfAd.AppOpen => "OPEN",
                TypeOfAd.MidGame => "Mid-ISL",
                _ => "MREC",
            };
    }
}
