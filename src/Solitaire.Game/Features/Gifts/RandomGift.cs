using Solitaire.Shell;

namespace Solitaire.Features.Gifts;

// Switched off.
public sealed class RandomGift : SceneSingleton<RandomGift>
{
    public bool isPrizeClaimed => true;

    public bool Init(int currentLevel) => false;
}
