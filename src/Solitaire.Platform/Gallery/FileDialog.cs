namespace Solitaire.Platform.Gallery;

/// <summary>The system's dialog for opening one file. It gives the path, or null, on any thread.</summary>
/// <exception cref="ServiceException">The system has no such dialog.</exception>
public delegate Task<string?> FileDialog(string title, string mimeType);
