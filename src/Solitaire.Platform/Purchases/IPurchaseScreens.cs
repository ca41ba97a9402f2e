namespace Solitaire.Platform.Purchases;

/// <summary>The local purchase service's one screen, which the game draws for it.</summary>
public interface IPurchaseScreens
{
    /// <param name="answer">Called once: true to buy.</param>
    void Confirm(Listing listing, Action<bool> answer);
}
