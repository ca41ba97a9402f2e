/*
 * Puts a round button beside the table that shows the next reward, or the countdown once all tiers
 * are claimed. Register adds it, and WEManager's progress and reset signals keep its caption
 * current. A click asks WEManager for an ad, or opens the popup directly when no tier is left.
 */
using Solitaire.Analytics;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Timers;

namespace Solitaire.Store.WatchAndEarn;

/// <summary>The pass on the table. A click plays the next ad at once, and opens the pass afterwards.</summary>
public sealed class WEIcon : Button
{
    private static readonly TextStyle CaptionStyle = TextStyle.Heading.Sized(26);

    private readonly Label _reward = new("", CaptionStyle);
    private readonly TimerUI _timer = new(TimerHandler.WETimer, TimerFormatType.smart_2, CaptionStyle)
    {
        OnlyFutureTimes = true,
    };

    private WEIcon()
    {
        Clicked.Subscribe(this, OnTap);
        this.Sized(104).On(new Box(Palette.Glass, Box.Round));
        Add(
            new Icon("video", 70).At(0, 8),
            new Row { _reward, _timer }
                .Sized(0, 34)
                .On(new Box(Palette.Gold, Box.Round), new Insets(12, 0))
                .Pin(Anchor.Bottom, y: 10)
        );
    }

    private static WEManager Pass => WEManager.Instance;

    public static void Register()
    {
        // The popup is registered in either case, but the icon is added only for a pass that is
        // already running.
        PopupUIManager.Instance.Register(PanelType.WatchAndEarn, () => new WEPopup());
        if (WEManager.IsInitialized)
            TableHud.Instance.RightIcons.Add(new WEIcon());
    }

    protected override void OnCreate()
    {
        Pass.OnProgressChanged.Subscribe(this, Refresh);
        Pass.OnReset.Subscribe(this, Refresh);
        Refresh();
    }

    private static void OpenPopup() => PopupUIManager.Instance.ShowMenu(PanelType.WatchAndEarn);

    private void OnTap()
    {
        if (Pass.IsPassCompleted)
        {
            OpenPopup();
            return;
        }
        // Naming the icon as asker means the popup stays shut if the icon has gone when the ad
        // ends; the reward is paid regardless.
        Pass.RequestAd(this, OpenPopup);
        EventLogger.Instance.RecordBtnClick("golden_pass_icon");
    }

    private void Refresh()
    {
        (_timer.Active, _reward.Active) = (Pass.IsPassCompleted, !Pass.IsPassCompleted);
        // Gives an empty text when no reward is left, while the timer takes its place.
        _reward.Text = $"{Pass.CurrentRewardData?.rewardAmount}";
    }
}
