namespace Solitaire.Services.Startup;

/// <summary>
/// The game's way back to the main thread from any other. An action posted here runs there once, in the order posted,
/// at the start of a later frame. It goes into the engine's own queue, the one that every await comes back through and
/// that the local services answer on, so all of them keep one order; the engine empties it before any update.
/// </summary>
public static class QueueBasedBasedThreadDispatcher
{
    public static void Enqueue(Action action) =>
        Tasks.Later(() =>
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "Main thread execution failed : ");
            }
        });
}
