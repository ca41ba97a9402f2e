namespace Solitaire.Platform;

/// <summary>An outside service could not do what it was asked. This is to be expected, and is no bug.</summary>
public sealed class ServiceException(string message) : Exception(message);
