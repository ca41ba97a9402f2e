namespace Solitaire.Services.Startup;

/// <summary>Starts one outside service.</summary>
public interface ISdkInitializer
{
    /// <summary>True when the service is ready.</summary>
    Task<bool> Initialize();
}
