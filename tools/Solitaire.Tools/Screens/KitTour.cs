/*
 * Lays out the buttons, marks, pages and dialogs of the interface on sample sheets and photographs
 * each sheet. Run passes a builder for every sheet to Shoot, which stages an empty background,
 * opens the finished panel on it and takes the picture. The builders only assemble nodes and set
 * their states; they need no player, board or saved progress. A new piece or state gets its
 * picture by being added to one of the sheets.
 */
using Solitaire.Look;

namespace Solitaire.Tools.Screens;

/// <summary>Every piece of the look, in each of its states.</summary>
internal sealed class KitTour : ITour
{
    public void Run(Camera camera)
    {
        Shoot(camera, "buttons", ButtonSheet);
        Shoot(camera, "marks", MarkSheet);
        Shoot(camera, "page", SamplePage);
        Shoot(camera, "empty-page", EmptyPage);
        Shoot(camera, "dialog", SampleDialog);
    }

    /// <summary>
    /// Takes a builder and not a finished panel, so that the nodes are created only once the stage
    /// is up. Each sheet has a stage to itself, which is disposed before the next, so nothing is
    /// left over from the sheet before.
    /// </summary>
    private static void Shoot(Camera camera, string name, Func<PlacedPanel> build)
    {
        using var game = GameDriver.Stage(() => new Picture("tables/default").Fill());
        build().OpenOnce(game.App.Persistent);
        // The panel is given half a second to open, and the camera then waits for it to come to
        // rest. The name gets the prefix by hand, as in "Kit.buttons", because the sheets share
        // the classes Page and Dialog.
        camera.Shoot(game.Wait(0.5f), $"Kit.{name}");
    }

    /// <summary>
    /// Shows the buttons in the states that a still picture can hold. States that normally come
    /// from the pointer or from the game are set on the nodes before they are laid out.
    /// </summary>
    private static Page ButtonSheet()
    {
        var (hovered, pressed, disabled) = (
            Button.Primary("Hovered"),
            Button.Primary("Pressed"),
            Button.Primary("Disabled")
        );
        // No pointer is over the sheet, so the handlers are called directly. Nothing calls their
        // counterparts afterwards, and the buttons keep the hovered and the pressed look.
        hovered.OnHover(true);
        pressed.OnPress(default);
        disabled.Interactable = false;
        var (unaffordable, noMore) = (Button.Price(5000), Button.Icon("plus", tone: Tone.Green));
        // One assignment disables both: the price that cannot be paid and the plus that has
        // nothing more to give.
        unaffordable.Interactable = noMore.Interactable = false;
        // The tile is only disabled by its property; the lock is a separate mark added on top.
        var locked = new TileButton("Spin", "wheel") { Interactable = false }.With(new LockMark());
        // The braces after Dot set a property on the dot that the tile already has. They do not
        // create a new one, so the tile must come with a dot.
        var waiting = new TileButton("Gifts", "gift") { Dot = { Active = true } };

        var page = new Page("Buttons");
        page.Body.Add(
            Line(Button.Secondary("Second"), Button.Primary("Main")),
            Line(hovered, pressed),
            Line(disabled, Button.Danger("Delete")),
            Line(Button.Price("$4.99"), Button.Price(250)),
            Line(unaffordable.Compact(), Button.WatchAd("Free").Compact()),
            Button.WatchAd("Watch an ad for 3 more").Shining(),
            Line(
                Button.Primary("Claim").Compact(),
                Button.Price(1200).Compact(),
                Button.Secondary("A long caption").Compact(300)
            ),
            Line(
                Button.Icon("plus", tone: Tone.Green),
                Button.Icon("arrow-right", tone: Tone.Blue),
                Button.Icon("arrow-left", tone: Tone.White),
                Button.Link("No thanks"),
                noMore
            ),
            Line(new TileButton("Journey", "journey"), waiting, locked)
        );
        // The corner belongs to the frame and not to the body, so the back button stays out of the
        // column of rows.
        page.Frame.Corner.Add(Button.Back());
        return page;
    }

    /// <summary>
    /// Shows the small pieces that carry a value, with samples chosen for their extremes: badges of
    /// one and three digits, a reward with its amount beside or below it, and bars from nearly
    /// empty to full.
    /// </summary>
    private static Page MarkSheet()
    {
        var page = new Page("Marks and values");
        page.Frame.Corner.Add(new Pill("1.2k", icon: "coin"));
        // The wide bar shows 140 of 200, which is 70 percent. Of the narrow ones, the first keeps
        // its default value, the second is at 2 percent, where a rounded fill is hardest to draw,
        // and the third is full.
        page.Body.Add(
            new Ribbon("Level Up!", Tone.Purple),
            Line(
                new Label("Title", TextStyle.Title),
                new Label("Heading", TextStyle.Heading),
                new Label("Body", TextStyle.Body),
                new Label("Small", TextStyle.Small)
            ),
            Line(
                new Pill("5h 12m", Tone.White, "clock"),
                new Pill("Active", Tone.Green),
                new Pill("VIP", Tone.Purple, "crown")
            ),
            Line(
                new Icon("hint").With(new Badge("5")),
                new Icon("wand").With(new Badge("128")),
                new Icon("gift").With(new RedDot()),
                new Spinner(96, Palette.Blue)
            ),
            Line(
                new StatTile("SCORE", "640").With(Pill.Tag("NEW BEST")),
                new StatTile("TIME", "0:04:07"),
                new StatTile("MOVES", "112")
            ),
            new ProgressBar(800).Showing(140, 200),
            Line(
                new ProgressBar(250, 24),
                new ProgressBar(250, 24, Tone.Gold) { Value = 0.02f },
                new ProgressBar(250, 24, Tone.Green) { Value = 1 }
            ),
            Line(
                new RewardView("coin", "23"),
                new RewardView("joker", "×2", stacked: true),
                new RewardView("wand", "×5", size: 64)
            ),
            new Node
            {
                new TipBubble("Tap a card to move it to the best place.").At(0, 50),
                new PointingHand().At(0, -70),
            }
                .Sized(960, 500)
                .On(new Box(Palette.Night, 36))
        );
        return page;
    }

    /// <summary>
    /// A typical page with all its regions in use: tabs in the header, rows of different kinds in
    /// the body and a button in the footer. The switches and the link get empty callbacks, since
    /// nobody operates them here.
    /// </summary>
    private static Page SamplePage()
    {
        var page = new Page("Page");
        // Kept in a variable because the progress bar has to be added to its column of texts
        // afterwards. The row then holds a title, a longer note, a bar at 7 of 10 and a button,
        // which makes it the fullest row on the page.
        var goal = new ListRow(
            new Icon("medal"),
            "Win 10 games",
            Button.Primary("Claim").Compact(),
            "Without using a single hint or undo"
        );
        goal.Texts.Add(new ProgressBar(480, 44).Showing(7, 10));
        page.Frame.Header.Add(new Tabs(["Faces", "Backs", "Tables"]));
        page.Body.Add(
            ListRow.Toggle(new Icon("sound", 64, Palette.Blue), "Sound", isOn: true, _ => { }),
            ListRow.Toggle(new Icon("music-off", 64, Palette.Blue), "Music", isOn: false, _ => { }),
            new ListRow(new Icon("cards", 64), "Draw", new Tabs(["1 card", "3 cards"], width: 420)),
            ListRow.Link(new Icon("mail", 64), "Write to us", () => { }),
            new ListRow(null, "Games won", new Label("31", TextStyle.Heading)),
            goal
        );
        page.Frame.Footer.Add(Button.Primary("Play").Sized(600, 132));
        return page;
    }

    /// <summary>
    /// The page as it looks with nothing to list. Selected counts from zero, so 1 marks "Earned",
    /// the second tab.
    /// </summary>
    private static Page EmptyPage()
    {
        var page = new Page("Badges");
        page.Frame.Header.Add(new Tabs(["Open", "Earned"]) { Selected = 1 });
        page.Body.Add(new EmptyNote("trophy", "Nothing here yet. Win a game to begin."));
        return page;
    }

    /// <summary>
    /// The dialog's counterpart to the sample page, with an illustration, rewards and two choices.
    /// The text contains a bold tag, so the picture also shows whether markup inside a label is
    /// drawn.
    /// </summary>
    private static Dialog SampleDialog()
    {
        var dialog = new Dialog("A Gift for You!");
        dialog.Frame.Illustrate("gift");
        dialog.Body.Add(
            new Label("Come back tomorrow for another, and keep your <b>streak</b> alive.", TextStyle.Body),
            Line(new RewardView("coin", "100", 140, stacked: true), new RewardView("hint", "×2", 140, stacked: true)),
            Line(Button.Secondary("Claim"), Button.WatchAd("Double"))
        );
        // This link lies in the footer, outside the body, and so asks for the colours meant for a
        // dark background.
        dialog.Frame.Footer.Add(Button.Link("No thanks", onDark: true));
        return dialog;
    }

    /// <summary>
    /// Puts the pieces of one line side by side with a gap of 40, so that the sheets are spaced
    /// alike.
    /// </summary>
    private static Row Line(params Node[] items) => new Row(gap: 40).With(items);
}
