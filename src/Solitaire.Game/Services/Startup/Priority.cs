namespace Solitaire.Services.Startup;

/// <summary>The order in which services start. The loader waits for the first two levels.</summary>
public enum Priority
{
    Critical,
    High,
    Medium,
    Low,
    Deferred,
}
