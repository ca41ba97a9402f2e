/*
 * Plays the game at random for Visit, which calls Act once a step and checks the game afterwards.
 * Act draws one deed by weight, runs it and lets some frames pass. The choices come from the
 * shared Rng, so a seed repeats its visit only while the number and order of draws stay as they
 * are. Input is written to the diary before it is sent, so a failure leaves its cause among the
 * last entries.
 */
using Solitaire.Ads.House;
using Solitaire.Driver.Solving;
using Solitaire.Features.Wheel;
using Solitaire.Gameplay.Table;
using Solitaire.Platform;
using Solitaire.Shell.Scenes;

namespace Solitaire.Tools.Soak;

/// <summary>A player with no manners, on a machine that cannot be trusted. Each act is written down first.</summary>
internal sealed class Monkey(GameDriver game, Rng random, Action<string> write)
{
    private static readonly IReadOnlyList<string> Services =
    [
        "platform",
        "messaging",
        "remoteConfig",
        "signIn",
        "cloud",
        "attribution",
        "eventAnalytics",
        "ads",
        "audioAds",
        "adLoad",
        "adDisplay",
        "bundles",
        "gallery",
        "store",
        "purchase",
        "restore",
        "notifications",
        "leaderboard",
        "review",
        "update",
    ];

    private const string MenuButton = "Bottom bar/Menu";
    private const string WheelEntry = "PlayMenuUI/Spin";
    private const string AdClose = "FullScreenAd/Close";
    private const string Buy = "PurchaseDialog/Buy";

    private const int MostWaysOut = 6;
    private static readonly string[] WaysOut = ["Close", "Back", "Close Without Reward", "Skip", "Cancel"];

    /// <summary>
    /// In the order in which SpinThePrizeWheel tries them: the paid spin is taken only when neither
    /// other button can be tapped.
    /// </summary>
    private static readonly IReadOnlyList<string> SpinButtons =
    [
        "SpinTheWheelHandler/Free spin",
        "SpinTheWheelHandler/Ad spin",
        "SpinTheWheelHandler/Paid spin",
    ];

    public void Act()
    {
        (int Weight, Action Act)[] acts =
        [
            (36, PressAButton),
            (16, PlayALegalMove),
            (6, ThrowACard),
            (8, ClickAnywhere),
            (4, DragAnywhere),
            (4, TurnTheWheel),
            (5, SpinThePrizeWheel),
            (14, Dawdle),
            (3, Win),
            (2, LookAway),
            (2, JumpTheClock),
            (1, Restart),
            (1, UpsetAService),
        ];
        // The weights add up to 102. Each is taken off the roll until it falls below zero: a roll
        // of 40 becomes 4 after PressAButton and -12 after PlayALegalMove, which is then run.
        // First stops there, so the roll is changed no further.
        var roll = random.Range(0, acts.Sum(act => act.Weight));
        acts.First(act => (roll -= act.Weight) < 0).Act();
        // Zero frames let the next act follow at once; 40 is listed twice to come up twice as
        // often.
        game.Step(random.Pick([0, 1, 5, 25, 40, 40]));
    }

    private void PressAButton()
    {
        if (game.Buttons() is not [_, ..] buttons)
            return;
        var (button, point) = random.Pick(buttons);
        // Three in five are single clicks; the others click the same point again after 0 or 6
        // frames, whatever lies there by then.
        var gap = random.Pick<int?>([null, null, null, 0, 6]);
        write($"{(gap is null ? "click" : "double-click")} {Sight.PathOf(button)}");
        game.Click(point);
        if (gap is { } frames)
            game.Step(frames).Click(point);
    }

    private void PlayALegalMove()
    {
        if (!game.IsTableInReach || CurrentSceneHandler.IsTutorial || BoardHandler.Instance.jokerRef is not null)
        {
            ThrowACard();
            return;
        }
        if (game.Position().LegalMoves() is not [_, ..] moves)
            return;
        var move = random.Pick(moves);
        write($"play {move}");
        var name = move switch
        {
            Move.ToFoundation(var card) => $"{card}",
            Move.ToColumn(var card, _) => $"{card}",
            _ => null,
        };
        // Find gives a default pair, with a null Node, when no reachable card has the name. That
        // covers both moves without a card, where name is null, and cards that can't be reached;
        // the stock is clicked then.
        var found = game.FaceUpCards().Find(target => target.Node.Name == name);
        game.Click(found.Node is null ? BoardHandler.Instance.StockRef.WorldPosition : found.Point);
    }

    private void ThrowACard()
    {
        if (game.FaceUpCards() is not [_, ..] cards)
            return;
        var (card, grip) = random.Pick(cards);
        var drop = random.Pick(cards).Point;
        write($"drag {card} to {drop}");
        game.Press(grip).MoveTo(drop);
        // One drag in ten loses focus while the card is still held.
        if (random.Range(0, 10) == 0)
            LookAway();
        game.Release();
    }

    private void ClickAnywhere()
    {
        var point = Anywhere();
        write($"click at {point}");
        game.Click(point);
    }

    private void DragAnywhere()
    {
        var (from, to) = (Anywhere(), Anywhere());
        write($"drag from {from} to {to}");
        game.Drag(from, to);
    }

    private void TurnTheWheel()
    {
        var notches = random.Range(-12, 8);
        write($"turn the wheel by {notches}");
        // Zero is the middle of the canvas, since Anywhere spreads its points evenly about it, so
        // the wheel turns over whatever lies there.
        game.App.Pointer.Move(Vector2.Zero);
        game.App.Pointer.Wheel(notches);
    }

    /// <summary>
    /// Opens the day's wheel from the menu, closing what stands in the way first, and spins it with what is left: the
    /// free spin, an ad, a purchase.
    /// </summary>
    private void SpinThePrizeWheel()
    {
        if (game.Visible<PrizeWheel>().FirstOrDefault() is null)
        {
            // At most six windows are closed on the way. With no way out to press, or after the
            // sixth, the act is dropped and the next one goes on from there.
            for (var tries = 0; !game.CanTap(MenuButton); tries++)
            {
                if (
                    tries == MostWaysOut
                    || game.Buttons().Where(button => WaysOut.Contains(button.Node.Name)).ToList() is not [_, ..] ways
                )
                    return;
                var (node, point) = random.Pick(ways);
                write($"click {Sight.PathOf(node)}, on the way to the wheel");
                game.Click(point).Step(30);
            }
            write("open the wheel");
            // The waits are bounded and a miss ends the act quietly, since a popup may come up
            // between any two steps.
            if (!TryTap(MenuButton) || !game.TryWaitUntil(() => game.CanTap(WheelEntry), 3) || !TryTap(WheelEntry))
                return;
            if (!game.TryWaitUntil(() => SpinButtons.Any(game.CanTap), 5))
                return;
        }
        // A spin now and then, or all that are left, one after another, as a player who wants every prize does.
        var wheel = game.Visible<PrizeWheel>().First();
        // Goes on two times in three while a spin is left, so a third spin in a row has a chance
        // of 4 in 9 at most.
        do
        {
            if (SpinButtons.FirstOrDefault(game.CanTap) is not { } spin)
                return;
            write($"spin the wheel: {spin}");
            if (!TryTap(spin))
                return;
            if (game.Visible<FullScreenAd>().FirstOrDefault() is { } ad)
            {
                write("watch the ad");
                if (game.TryWaitUntil(() => ad.HasRunToEnd, 40))
                    TryTap(AdClose);
            }
            if (game.CanTap(Buy))
            {
                write("buy the spin");
                TryTap(Buy);
            }
            // Checked here, as the loop may start another spin before Visit makes its own check.
            if (game.TryWaitUntil(() => wheel.IsSpinning, 5))
                Invariants.CheckTheWheel(game);
        } while (
            random.Range(0, 3) > 0 && game.TryWaitUntil(() => !wheel.IsSpinning && SpinButtons.Any(game.CanTap), 15)
        );
    }

    /// <summary>Taps what may move away or be covered meanwhile, as a popup's entry does: then nothing is tapped.</summary>
    private bool TryTap(string path)
    {
        // A DriverException that carries an inner exception is more than a missed tap, so the
        // filter lets it through to end the visit.
        try
        {
            game.Tap(path);
            return true;
        }
        catch (DriverException missed) when (missed.InnerException is null)
        {
            return false;
        }
    }

    private void Dawdle()
    {
        var seconds = random.Range(0, 40) == 0 ? 200 : random.Pick([0.5f, 1, 2, 6]);
        write($"wait {seconds} s");
        game.Wait(seconds);
    }

    private void Win()
    {
        if (!game.IsTableInReach || CurrentSceneHandler.IsTutorial || BoardHandler.Instance.jokerRef is not null)
            return;
        write("put all cards but one home, and click that");
        game.Click(game.RigTheWin().WorldPosition);
    }

    private void LookAway()
    {
        write("lose and regain focus");
        // ThrowACard calls this with the pointer down, so it must not press or release anything
        // itself.
        game.SetFocus(false).Step(random.Range(0, 90)).SetFocus(true);
    }

    private void JumpTheClock()
    {
        // Negative hours set the clock back; 24 * 40 is 40 days, and a day forward is listed twice
        // to come up more often.
        var hours = random.Pick([0.2, 1, 7, 24, 24, 24 * 9, 24 * 40, -1, -24, -24 * 40]);
        write($"move the clock by {hours} h");
        game.MoveClock(TimeSpan.FromHours(hours));
    }

    private void Restart()
    {
        write("restart");
        game.Relaunch();
    }

    private void UpsetAService()
    {
        var settings = ServiceSettings.Current;
        var (service, fault) = (random.Pick(Services), random.Pick(Enum.GetValues<ServiceFault>()));
        // Once the game is offline or has two faults, all of it is healed together; otherwise one
        // trouble is added. So this method never leaves more than two faults.
        if (settings.Offline || settings.Faults.Count > 1)
            (settings.Offline, settings.Faults) = (false, []);
        else if (random.Range(0, 5) == 0)
            settings.Offline = true;
        else
            settings.Faults[service] = fault;
        write($"services: offline {settings.Offline}, faults {string.Join(' ', settings.Faults)}");
        Platform.Storage.DataFolder.Current.WriteJson(ServiceSettings.FileName, settings);
    }

    private Vector2 Anywhere() =>
        Vector2.Round(Canvas.Size * new Vector2(random.NextFloat() - 0.5f, random.NextFloat() - 0.5f));
}
