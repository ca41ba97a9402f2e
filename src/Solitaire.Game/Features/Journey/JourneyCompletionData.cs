namespace Solitaire.Features.Journey;

/// <summary>How far the level on the table has come. It is never stored.</summary>
public sealed class JourneyCompletionData
{
    /// <summary>The left number of the goal's counter.</summary>
    public int incrementedVar { get; set; }

    /// <summary>The card to be found has been turned up.</summary>
    public bool isCompleted { get; set; }

    /// <summary>The codes of the listed cards that have been counted.</summary>
    public List<string> completedCards { get; } = [];
}
