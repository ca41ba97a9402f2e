/*
 * Stores a MidGameInsConfig in the shared Run instance; it starts no timer and asks for no ad.
 */
namespace Solitaire.Ads;

// Switched off.
public sealed class MidGameInsHandler
{
    public static MidGameInsConfig MidGameInsConfig
    {
        get => Run.Instance.Config;
        set => Run.Instance.Config = value;
    }

    private sealed class Run : PerRun<Run>
    {
        public MidGameInsConfig Config;
    }
}
