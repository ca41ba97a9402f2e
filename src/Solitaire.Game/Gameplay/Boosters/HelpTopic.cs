namespace Solitaire.Gameplay.Boosters;

/// <summary>What the <see cref="HelpBox"/> says about something.</summary>
/// <param name="helpId">The number that analytics knows it by.</param>
/// <param name="SizeOfPanel">The least height of the box's content.</param>
public sealed record HelpTopic(int helpId, string Title, string Message, string? IconName, float SizeOfPanel = 0)
{
    public static HelpTopic Joker { get; } =
        new(
            0,
            "Joker",
            "The joker lands on a random column. Any card can go on it, and it can move to any column. You can play one in each deal.",
            "joker"
        );

    public static HelpTopic Wand { get; } =
        new(
            1,
            "Magic Wand",
            "The wand finds the lowest card that your foundations need, wherever it hides, and sends it home.",
            "wand"
        );

    /// <param name="callback">Runs if the player closes the box with its button.</param>
    public void Show(Action? callback = null, string? buttonText = null) =>
        HelpBox.Instance.ShowHelpBox(
            Title,
            Message,
            SizeOfPanel,
            IconName is null ? null : Icon.Load(IconName),
            callback,
            buttonText
        );
}
