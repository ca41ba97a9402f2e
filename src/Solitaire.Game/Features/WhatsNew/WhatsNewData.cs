using Solitaire.Shell.Texts;

namespace Solitaire.Features.WhatsNew;

/// <summary>One new feature, in each language.</summary>
public sealed record WhatsNewData
{
    public IReadOnlyList<LocalizedText> title { get; set; } = [];
    public IReadOnlyList<LocalizedText> discription { get; set; } = [];
}
