namespace Solitaire.Features.WhatsNew;

// Switched off.
public sealed class WhatsNewHandler
{
    public static void SetWhatsNewData(IReadOnlyList<WhatsNewData> features) { }
}
