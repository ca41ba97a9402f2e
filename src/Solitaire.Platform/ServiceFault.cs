namespace Solitaire.Platform;

public enum ServiceFault
{
    None,

    /// <summary>Every request is answered with a failure.</summary>
    Fail,

    /// <summary>No request is ever answered.</summary>
    Hang,
}
