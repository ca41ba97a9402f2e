namespace Solitaire.Platform;

public static class Network
{
    /// <summary>True unless it is switched off. No request is made to find out.</summary>
    public static bool IsReachable => !ServiceSettings.Current.Offline;
}
