namespace Solitaire.Features.Journey;

/// <summary>What the player reads for a journey's name.</summary>
public static class JourneyTitles
{
    public static string Of(string name) =>
        name switch
        {
            "vintage" => "Vintage Voyage",
            "hawaii" => "Hawaii",
            "laborday2024" => "Labor Day",
            "petparadise" => "Pet Paradise",
            _ => name,
        };
}
