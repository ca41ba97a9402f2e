namespace Solitaire.Store.Vip;

// Switched off.
public sealed class ProgressionModule
{
    public float progressionMultiplier { get; init; }
}
