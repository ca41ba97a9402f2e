using Solitaire.Platform;
using Solitaire.Platform.Gallery;
using Solitaire.Platform.Storage;
using Solitaire.Shell.Settings;
using Solitaire.Store.Vip;

namespace Solitaire.Shell.Themes;

/// <summary>Lets a photo of the player's own serve as the table or as the card back.</summary>
public sealed class ImageImporter : SceneSingleton<ImageImporter>
{
    private const int MaxSide = 512;
    private const string BackgroundFile = "/SavedDataBG.png";
    private const string BackFile = "/SavedDataBack.png";

    private Routine? _pick;

    public static Sprite? CustomBackImage => Photos.Instance.Loaded.GetValueOrDefault(CosmeticType.BACK);
    public static Sprite? CustomBGImage => Photos.Instance.Loaded.GetValueOrDefault(CosmeticType.BG);

    private static IGallery Gallery => App.Current.Get<IGallery>();

    /// <summary>Lets the player pick a photo, which becomes the choice once it is stored.</summary>
    public void OpenExplorer(CosmeticType type)
    {
        if (_pick is not { IsDone: false })
            _pick = StartRoutine(Pick(type));
    }

    /// <summary>Shows the photo if that is the choice. One that is lost, or no longer allowed, gives way to the default.</summary>
    public static IEnumerator LoadImageFromPath(CosmeticType type)
    {
        DropIfNotAllowed(type);
        if (!ThemeChoice.IsPhoto(type) || Photos.Instance.Loaded.ContainsKey(type))
            yield break;
        yield return LoadImage(type);
        if (ThemeChoice.IsPhoto(type) && !Photos.Instance.Loaded.ContainsKey(type))
            ThemeChoice.Reset(type);
        else
            ThemeChoice.Show(type);
    }

    protected override void OnStart() =>
        VIPRewardParser.OnInitialized.Subscribe(
            this,
            () =>
            {
                DropIfNotAllowed(CosmeticType.BG);
                DropIfNotAllowed(CosmeticType.BACK);
            }
        );

    private static void DropIfNotAllowed(CosmeticType type)
    {
        if (ThemeChoice.IsPhoto(type) && !PremiumAccess.MayKeepPhotos)
            ThemeChoice.Reset(type);
    }

    private static IEnumerator Pick(CosmeticType type)
    {
        var picking = Gallery.PickImage("Select a PNG image", "image/png");
        yield return picking;
        if (IsRefused(picking) || picking.Outcome is not { } path)
            yield break;

        var loading = Gallery.LoadImage(path, MaxSide);
        yield return loading;
        if (!IsRefused(loading))
            yield return SaveImageInBytes(loading.Outcome, type);
    }

    private static bool IsRefused(Task request)
    {
        if (request.Exception?.InnerException is not ServiceException refusal)
            return false;
        MessagePop.ShowMessage(refusal.Message);
        return true;
    }

    private static IEnumerator SaveImageInBytes(byte[] png, CosmeticType type)
    {
        var name = FileOf(type);
        var folder = DataFolder.Current;
        var writing = Tasks.InBackground(() => folder.Write(StoredName(name), png));
        yield return writing;
        if (writing.Exception?.InnerException is { } failure)
        {
            Log.Error($"Failed to save {name}: {failure.Message}");
            MessagePop.ShowMessage("Your photo could not be saved.");
            yield break;
        }
        Photos.Instance.Loaded[type] = Sprite.FromBytes(png, IGallery.MaxPixels)!;
        OnMediaSavedSuccess(name, type);
    }

    private static void OnMediaSavedSuccess(string name, CosmeticType type)
    {
        if (type == CosmeticType.BG)
            SettingsManager.Instance.SetCustomCardBGImage(name);
        else
            SettingsManager.Instance.SetCustomCardBackImage(name);
        ThemeChoice.Set(type, CosmeticItem.PhotoId);
    }

    private static IEnumerator LoadImage(CosmeticType type)
    {
        var name = FileOf(type);
        // The settings are the player's to edit: any other name is no photo, and its file is left alone.
        var stored =
            type == CosmeticType.BG ? GameSettings.Instance.CurrentBGPath : GameSettings.Instance.CurrentBackPath;
        if (stored != name)
            yield break;
        var folder = DataFolder.Current;
        var path = folder.PathOf(StoredName(name));
        var reading = Tasks.InBackground(() => ReadStored(path));
        yield return reading;
        if (!reading.IsCompletedSuccessfully)
            Log.Error($"The photo {name} cannot be read.");
        else if (reading.Outcome is { } photo)
            Photos.Instance.Loaded[type] = photo;
        else
            folder.SetAside(
                StoredName(name),
                $"It is not a picture of up to {IGallery.MaxFileMegabytes} MB and {IGallery.MaxMegapixels} megapixels."
            );
    }

    // Held to the limits of a pick, or a file put in its place would cost its bytes and pixels at every launch.
    private static Sprite? ReadStored(string path)
    {
        using var file = DataFolder.OpenToRead(path);
        return file.CanSeek && file.ReadAtMost(IGallery.MaxFileBytes) is { } bytes
            ? Sprite.FromBytes(bytes, IGallery.MaxPixels)
            : null;
    }

    private static string FileOf(CosmeticType type) => type == CosmeticType.BG ? BackgroundFile : BackFile;

    private static string StoredName(string name) => $"save/{Path.GetFileName(name)}";

    // They outlive the scene, or every deal would begin with a glimpse of the default table.
    private sealed class Photos : PerRun<Photos>
    {
        public Dictionary<CosmeticType, Sprite> Loaded { get; } = [];
    }
}
