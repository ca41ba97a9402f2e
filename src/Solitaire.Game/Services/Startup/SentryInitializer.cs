/*
 * Reports success only if the settings show no fault for the crash log, and sets the log's
 * environment only in that case.
 */
using Solitaire.Platform;
using Solitaire.Platform.Diagnostics;

namespace Solitaire.Services.Startup;

/// <summary>Starts crash reporting.</summary>
public sealed class SentryInitializer : ISdkInitializer
{
    public Task<bool> Initialize()
    {
        var isAvailable = ServiceSettings.Current.FaultOf(CrashLog.Service) == ServiceFault.None;
        if (isAvailable)
            App.Current.Get<CrashLog>().Environment = "production";
        return Task.FromResult(isAvailable);
    }
}
