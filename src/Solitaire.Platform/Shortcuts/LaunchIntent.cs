namespace Solitaire.Platform.Shortcuts;

/// <summary>What a shortcut asks for: the game, with one named number, or a mail with this subject.</summary>
public sealed record LaunchIntent(string? Extra = null, int Value = 0, string? MailSubject = null)
{
    public const int Absent = -1;

    public int GetExtra(string name) => name == Extra ? Value : Absent;
}
