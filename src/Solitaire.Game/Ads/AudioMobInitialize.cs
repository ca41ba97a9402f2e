/*
 * Answers the start-up queue at once with false, starting no service.
 */
using Solitaire.Services.Startup;

namespace Solitaire.Ads;

// Switched off.
public sealed class AudioMobInitialize : ISdkInitializer
{
    public Task<bool> Initialize() => Task.FromResult(false);
}
