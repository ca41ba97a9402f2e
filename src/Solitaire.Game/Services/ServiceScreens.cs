/*
 * Opens the game's own dialogs for sharing, leaderboard, achievements, review and update. Each
 * request goes through Show, whose task ends on closing; the void methods drop that task, while
 * ShowReview and ShowUpdate return it. OnCreate registers the object as IServiceScreens, which is
 * how NativeShareHandler reaches it.
 */
using Solitaire.Platform;
using Solitaire.Services.Leaderboard;
using Solitaire.Services.Sharing;
using Solitaire.Shell;

namespace Solitaire.Services;

/// <summary>The dialogs that stand in for a phone's system and store. They lie over every scene.</summary>
public sealed class ServiceScreens : SingletonInstance<ServiceScreens>, IServiceScreens
{
    public ServiceScreens() => this.Fill();

    /// <returns>A task that ends when it has closed.</returns>
    public Task Show(Dialog dialog)
    {
        var closed = new TaskCompletionSource();
        // Subscribed before the dialog opens, so that no closing can be missed. SetResult throws
        // on a second call, so Closed must be raised only once for each dialog.
        dialog.Closed.Subscribe(dialog, closed.SetResult);
        dialog.OpenOnce(this);
        return closed.Task;
    }

    // A clipboard has no place for the subject.
    public void ShowShareSheet(string file, string subject, string text)
    {
        // Copied first, because ShareDialog tells the player that the invitation is already on the
        // clipboard.
        Clipboard.Copy(text);
        Show(new ShareDialog(file));
    }

    public void ShowLeaderboard(string playerId, int? score) => Show(new LeaderboardDialog(playerId, score));

    public void ShowAchievements() =>
        Show(new NoticeDialog("Achievements", "medal", "Your achievements are under Badges, in the menu."));

    public Task ShowReview() =>
        Show(
            new NoticeDialog(
                "Thank You!",
                "heart",
                "Five stars! This version has no store to post a review in, so do tell a friend instead."
            )
        );

    public Task ShowUpdate() =>
        Show(
            new NoticeDialog(
                "How to update",
                "info",
                "The game cannot replace itself. Close it, and get the new version from where you got this one. "
                    + "Your progress is kept."
            )
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Current.Provide<IServiceScreens>(this);
    }
}
