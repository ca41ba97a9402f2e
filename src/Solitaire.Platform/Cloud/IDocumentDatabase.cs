namespace Solitaire.Platform.Cloud;

/// <summary>Named JSON documents in named collections. A request that fails throws a <see cref="ServiceException"/>.</summary>
public interface IDocumentDatabase
{
    /// <summary>Null when there is no such document.</summary>
    Task<string?> Read(string collection, string document);

    /// <summary>Replaces the whole document.</summary>
    Task Write(string collection, string document, string json);
}
