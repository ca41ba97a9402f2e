/*
 * Pairs one language with its text, which may be null.
 */
namespace Solitaire.Shell.Texts;

public sealed record LocalizedText(SystemLanguage Language, string? Text);
