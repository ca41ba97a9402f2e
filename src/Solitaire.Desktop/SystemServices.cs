/*
 * Gives a run its platform services through SDL. Opening an address and copying text are single
 * calls, but a file dialog answers later. PickFile therefore returns a task and passes its
 * completion source to native code as a handle, from which OnPicked finds it again and completes
 * it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Solitaire.Platform;
using static SDL.SDL3;

namespace Solitaire.Desktop;

/// <summary>The desktop's opener, clipboard and file dialog.</summary>
internal static unsafe class SystemServices
{
    public static PlatformOptions For(GameWindow window) =>
        new()
        {
            OpenAddress = address => SDL_OpenURL(address),
            CopyText = text => SDL_SetClipboardText(text),
            PickFile = (title, _) => PickFile(window, title),
        };

    private static Task<string?> PickFile(GameWindow window, string title)
    {
        // Without this option, the code that awaits the choice could run inside SDL's callback.
        var choice = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        // The handle keeps the source alive while native code alone refers to it. OnPicked frees
        // it, so each dialog must answer exactly once.
        var userData = GCHandle.ToIntPtr(GCHandle.Alloc(choice));
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnPicked, userData, properties);
        SDL_DestroyProperties(properties);
        return choice.Task;
    }

    // No list at all means that there was no dialog; an empty one, that it was cancelled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnPicked(nint userData, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(userData);
        var choice = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();
        if (paths is null)
            choice.SetException(new ServiceException("No file dialog could be opened on this computer."));
        else
            choice.SetResult(Marshal.PtrToStringUTF8((nint)paths[0]));
    }
}
