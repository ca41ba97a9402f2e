using Solitaire.Board;
using Solitaire.Gameplay.Moves;
using Solitaire.Shell;
using Solitaire.Shell.Panels;

namespace Solitaire.Gameplay.Table;

/// <summary>The bars above and below the cards. Features put their icons and buttons into its places.</summary>
public sealed class TableHud : SceneSingleton<TableHud>
{
    private const float Margin = 24;
    private const float RowHeight = 104;
    private const float SecondRowY = -160;
    private const float BannerHeight = 150;
    private const float FadeSeconds = 0.1f;

    private readonly Label _gameSeedText = new("", TextStyle.Small.Sized(26).OnDark);
    private readonly Pill _dailyChallengeText = new("", icon: "calendar") { Name = "Daily challenge", Active = false };
    private readonly Node _blocker = new()
    {
        Name = "Blocker",
        Hittable = true,
        Active = false,
    };

    public TableHud()
    {
        this.Fill();
        InGameButtons.Add(MenuButton);
        Add(
            Wallet.Sized(280, RowHeight).Dock(Anchor.TopLeft, Margin, -30),
            new InGameStatsController().Dock(Anchor.TopRight, -Margin, -30),
            LeftIcons.Sized(0, RowHeight).Dock(Anchor.TopLeft, Margin, SecondRowY),
            Goal.Sized(0, RowHeight).Dock(Anchor.Top, 0, SecondRowY).With(_dailyChallengeText),
            RightIcons.Sized(0, RowHeight).Dock(Anchor.TopRight, -Margin, SecondRowY),
            InGameButtons.On(new Box(Palette.Glass, 52), new Insets(10, 0)).Dock(Anchor.Bottom, 0, BannerHeight + 20),
            BannerStrip.Sized(Canvas.Width, BannerHeight).Dock(Anchor.Bottom).With(_gameSeedText.Named("Seed")),
            _blocker.Fill()
        );
    }

    /// <summary>The top left corner, for the coins.</summary>
    public Row Wallet { get; } = new() { Align = Anchor.Left };

    /// <summary>The ends of the second row, for the features' icons.</summary>
    public Row LeftIcons { get; } = new(gap: 16);

    /// <inheritdoc cref="LeftIcons"/>
    public Row RightIcons { get; } = new(gap: 16);

    /// <summary>The middle of the second row, for what this deal is played for.</summary>
    public Row Goal { get; } = new(gap: 16);

    /// <summary>The bottom bar, which has room for five <see cref="BarButton"/>s.</summary>
    public Row InGameButtons { get; } = new() { Name = "Bottom bar" };

    public BarButton MenuButton { get; } = new("Menu", "menu", OpenMenu);

    public Node BannerStrip { get; } = new() { Name = "Banner strip" };

    /// <summary>Only a developer with a fixed seed sees it: its "Solvable" does not hold under every rule.</summary>
    public void UpdateGameSeedText(string text) =>
        (_gameSeedText.Text, _gameSeedText.Active) = (text, DataHandler.Instance.useCustomSeed);

    public void UpdateDailyText(string month, int day) =>
        (_dailyChallengeText.Text, _dailyChallengeText.Active) = ($"{month} {day}", true);

    public void HideInGameButtons() => InGameButtons.Active = false;

    internal void BeginDealing() => InGameButtons.Opacity = 0;

    internal void EndDealing() => InGameButtons.FadeTo(1, FadeSeconds);

    // Worked out afresh each frame, so that no path can leave the table blocked.
    protected override void OnLateUpdate() =>
        _blocker.Active = BoardHandler.Instance.InDealingState || MoveHandler.Instance.IsBlockingInput;

    private static void OpenMenu() => UIPanelManager.Instance.ShowMenu(PanelType.PlayMenu);
}
