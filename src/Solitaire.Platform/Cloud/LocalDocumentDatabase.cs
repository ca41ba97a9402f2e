using System.Text;
using Solitaire.Platform.Storage;

namespace Solitaire.Platform.Cloud;

/// <summary>A folder for each collection and a file for each document. A synced folder carries them between machines.</summary>
public sealed class LocalDocumentDatabase(DataFolder folder, ServiceSettings settings) : IDocumentDatabase
{
    public const string Service = "cloud";

    private const string DefaultFolder = "account/cloud";

    /// <summary>
    /// A document holds at most one of the game's files, as escaped text: a longer one is damaged, and set aside unread.
    /// </summary>
    public const long MaxDocumentBytes = 2 * DataFolder.MaxFileBytes;

    public Task<string?> Read(string collection, string document) =>
        Request(collection, document, name => folder.ReadText(name, MaxDocumentBytes));

    public Task Write(string collection, string document, string json) =>
        Request(
            collection,
            document,
            name =>
            {
                folder.Write(name, Encoding.UTF8.GetBytes(json));
                return json;
            }
        );

    private static string Plain(string name) =>
        name != "" && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-')
            ? name
            : throw new ServiceException("A name may hold only letters, digits and hyphens.");

    private async Task<string?> Request(string collection, string document, Func<string, string?> work)
    {
        await settings.Answer(Service);
        if (settings.Offline)
            throw new ServiceException("The network is unreachable.");

        var root = settings.CloudFolder == "" ? DefaultFolder : settings.CloudFolder;
        var name = Path.Combine(root, Plain(collection), Plain(document) + ".json");
        try
        {
            return await Tasks.InBackground(() => work(name));
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception) || exception is ArgumentException)
        {
            throw new ServiceException(exception.Message);
        }
    }
}
