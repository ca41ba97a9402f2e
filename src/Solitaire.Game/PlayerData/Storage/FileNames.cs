/*
 * Holds a file name as a constant, giving it one spelling.
 */
namespace Solitaire.PlayerData.Storage;

public static class FileNames
{
    public const string PrefLikeFileName = "QVSaveData.data";
}
