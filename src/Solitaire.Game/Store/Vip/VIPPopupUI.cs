/*
 * Builds the VIP paywall from the remote configuration: a description, a tile for each perk on
 * offer, three purchase buttons and the legal links. A plan's button starts a purchase in
 * StoreHandler, which reports back to OnPurchase. The VIP_PANEL menu state is switched on when the
 * panel has been shown and off when it is disabled. Hiding it raises OnVipPopupClosed, a static
 * signal held in Run, so a listener needs no reference to the panel.
 */
using System.Globalization;
using Solitaire.Analytics;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Panels;
using Solitaire.Shell.States;
using Solitaire.Shell.Texts;

namespace Solitaire.Store.Vip;

/// <summary>The paywall: what a member gets, and the three plans.</summary>
public sealed class VIPPopupUI : PopupPanel
{
    private const string PurchaseFailedText = "The purchase was not completed.";
    private const float CrownDelta = 20;
    private const float CrownSeconds = 0.5f;
    /// <summary>
    /// The value of PopupButtonLayoutVariant that puts the weekly button above the monthly one; any
    /// other value sets them side by side.
    /// </summary>
    private const int StackedButtons = 1;
    private const float Gap = 20;
    /// <summary>
    /// Two such buttons and the gap between them fill the body exactly: a body 900 wide would give
    /// 440 each.
    /// </summary>
    private const float HalfWidth = (DialogFrame.BodyWidth - Gap) / 2;

    private readonly Icon _crown = new("crown", 220);

    public VIPPopupUI()
        : base(PanelType.VIPPopup, "VIP Club", Tone.Purple)
    {
        // The crown sits in a sized node of its own, so that it can bob inside it while the space
        // kept for it stays the same.
        Frame.Illustrate(new Node { _crown }.Sized(_crown.Width));
        Body.Add(
            new Label(RemoteLocalizationHandler.GetText(Config.Common.PopupDescription), TextStyle.Strong),
            new Grid(columns: 3, Gap) { CentersLastRow = true }.With(Perks()),
            PlanButtons(Config.Common.PopupButtonLayoutVariant == StackedButtons),
            new Row
            {
                Button.Link("Privacy Policy", LegalDialog.OpenPrivacyPolicy),
                Button.Link("Terms of Service", LegalDialog.OpenTermsOfService),
            }
        );
    }

    public static Signal OnVipPopupClosed => Run.Instance.Closed;

    /// <summary>It came up by itself at the start of a deal.</summary>
    public bool IsQueued { get; set; }

    private static VIPConfig Config => RemoteConfigConstants.ConsolidatedVIPConfig.VIPConfig;

    protected override void OnStart()
    {
        UserProperties.Instance.SetVIPButtonABProperty(Config.Common.PopupButtonLayoutVariant);
        AudioManager.Instance.PlayPopupOpen();
        StartRoutine(BobCrown());
    }

    protected override void OnShownCallback() => GameStateManager.EnableMenuState(MenuStates.VIP_PANEL);

    protected override void OnHiddenCallback() => OnVipPopupClosed.Raise();

    // Also when the scene goes, for the menu states outlive it.
    protected override void OnDisable() => GameStateManager.DisableMenuState(MenuStates.VIP_PANEL);

    /// <summary>
    /// The keys are the names that RewardModuleFactory knows, so a benefit renamed there must be
    /// renamed here as well. The multiplier is written in the invariant culture, so 1.5 reads
    /// "1.5×" and not "1,5×", whatever the device's language.
    /// </summary>
    private static IEnumerable<Node> Perks()
    {
        (string PerkKey, string Icon, string Text)[] perks =
        [
            ("NoAds", "no-ads", "No ads"),
            ("DailyRewards", "gift-purple", "A gift every day"),
            ("Cosmetics", "themes", "Premium themes"),
            (
                "Progression",
                "xp",
                string.Create(CultureInfo.InvariantCulture, $"{Config.Internal.XPMultiplier}× XP for wins")
            ),
            ("Status", "vip", "VIP badge"),
            ("CosmeticPopup", "calendar", "Monthly theme"),
        ];
        // Only the first tier's list counts. With no tiers, or no list in the first, the pattern
        // fails and no perk is shown.
        var offered = RemoteConfigConstants.ConsolidatedVIPConfig.AvailableSubscriptionBenefits
            is [{ SubscriptionBenefits: { } listed }, ..]
            ? listed
            : [];
        // Filters the table and not the offered names, so the tiles keep the table's order and a
        // name without a tile is passed over: "Status" and "NoAds" listed in that order still show
        // the no-ads tile first.
        return perks
            .Where(perk => offered.Contains(perk.PerkKey))
            .Select(perk =>
                new Column(gap: 10) { Padding = 12 }
                    .With(new Icon(perk.Icon, 116), new Label(perk.Text, TextStyle.Strong.Sized(28)))
                    .Named(perk.PerkKey)
                    .Sized(272, 216)
                    .OnTile()
            );
    }

    private Column PlanButtons(bool isStacked)
    {
        var width = isStacked ? DialogFrame.BodyWidth : HalfWidth;
        // The cast gives both branches a common type, since a Column and a Row do not convert to
        // each other.
        var shortPlans = (isStacked ? (Layout)new Column(Gap + 8) : new Row(Gap)).With(
            Plan("Weekly", IAPConstants.VIP_WEEKLY, "week", Tone.Blue).Sized(width, 112),
            Plan("Monthly", IAPConstants.VIP_MONTHLY, "month", Tone.Blue).Sized(width, 112)
        );
        return new Column(Gap + 8)
        {
            shortPlans,
            Plan("Yearly", IAPConstants.VIP_YEARLY, "year", Tone.Green).Sized(DialogFrame.BodyWidth, 132).Shining(),
            new Label(RemoteLocalizationHandler.GetText(Config.Common.FreeTrialString), TextStyle.Small),
        }.Sized(DialogFrame.BodyWidth, 0);
    }

    private TextButton Plan(string name, string id, string period, Tone tone)
    {
        // Read once, while the panel is being built, so a panel already open when the store
        // answers keeps its old text.
        var price = StoreHandler.PriceTextOf(id);
        // The period follows only a product marked available, so that a button reads "$4.99 /
        // week" but never "Unavailable / week" before the store has answered.
        var text = ProductList.Instance.GetProductById(id).isAvailable ? $"{price} / {period}" : price;
        return new TextButton(
            text,
            tone,
            () => StoreHandler.Instance.InitiatePurchase(id, PurchaseSource.Subscription, this, OnPurchase)
        ).Named(name);
    }

    private void OnPurchase(bool purchased)
    {
        // A purchase that did not go through leaves the panel open, so the player can try again or
        // choose another plan.
        if (!purchased)
            MessagePop.ShowMessage(PurchaseFailedText);
        else
            HidePanel();
    }

    private IEnumerator BobCrown()
    {
        // Runs for as long as the routine does, moving the crown to 20 and back to 0 in half a
        // second each. Each yield waits for its move; without them the loop would never hand back
        // control.
        while (true)
        {
            yield return _crown.MoveToY(CrownDelta, CrownSeconds, Ease.OutQuad).Ambient();
            yield return _crown.MoveToY(0, CrownSeconds, Ease.OutQuad).Ambient();
        }
    }

    private sealed class Run : PerRun<Run>
    {
        public Signal Closed { get; } = new();
    }
}
