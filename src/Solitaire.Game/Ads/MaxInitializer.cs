using Solitaire.Services.Startup;

namespace Solitaire.Ads;

// Switched off.
public sealed class MaxInitializer : ISdkInitializer
{
    public Task<bool> Initialize() => Task.FromResult(false);
}
