/*
 * Starts ad mediation and turns its callback into a task. The task stays pending until the service
 * answers, then gives true or false; a failure is a false result, not an exception. Each answer is
 * logged, and a success also readies AdsHandler.
 */
using Solitaire.Analytics;
using Solitaire.Platform.Ads;
using Solitaire.Services.Startup;
using Solitaire.Shell;

namespace Solitaire.Ads;

/// <summary>Starts the mediation service. A success that comes after the queue has given up still counts.</summary>
public sealed class MaxInitializer : ISdkInitializer
{
    public Task<bool> Initialize()
    {
        var result = new TaskCompletionSource<bool>();
        var mediation = App.Current.Get<IAdMediation>();
        // Subscribed before the start, so that an answer raised during the call is not missed.
        mediation.Initialized.Subscribe(AdsHandler.Instance, OnAnswer);
        mediation.Initialize(GameConfig.UserId);
        return result.Task;

        void OnAnswer(MediationConfiguration configuration)
        {
            var hasStarted = configuration.IsSuccessfullyInitialized;
            EventLogger.Instance.RecordAdTrackingMaxEvent(
                "MAX",
                "init_callback",
                "",
                new() { { "status", hasStarted ? "success" : "fail" } }
            );
            if (hasStarted)
            {
                AdsHandler.Instance.OnInitialized();
                mediation.IsCreativeDebuggerEnabled = false;
            }
            // Comes last, so whoever awaits the task finds AdsHandler ready. A second answer is
            // ignored here, where SetResult would throw.
            result.TrySetResult(hasStarted);
        }
    }
}
