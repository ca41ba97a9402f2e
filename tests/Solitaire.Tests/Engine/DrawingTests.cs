/*
 * Checks text fitting, layout, hit testing and the pixels that reach the screen. Some tests
 * measure a label on its own; the others stage a tree of nodes with GameDriver and look at sizes,
 * faults or a picture. Renderer.Photograph gives a whole picture of the current state, which
 * serves both for reading single pixels and as the reference for a Renderer that draws to the same
 * surface frame after frame. Positions are in canvas units from the centre with y upwards, while
 * pixels count from the top left.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Solitaire.Tests.Engine;

public sealed class DrawingTests
{
    private static readonly TextStyle Style = new(60, Color.Black);

    [Fact]
    public void Text_wraps_then_shrinks_and_is_reported_only_when_even_that_fails()
    {
        const string text = "A <b>free</b> spin <color=#FF0000>every</color> day";
        var natural = new Label(text, Style).Size;

        // Each check makes a new label, so a limit set for one cannot carry over to the next.
        Assert.Equal("A free spin every day", new Label(text, Style).PlainText);
        // Twenty units less than the natural width is just too narrow for one line, so the text
        // takes two at its full size.
        Assert.Equal(2 * natural.Y, new Label(text, Style).Wrapped(natural.X - 20).Height);
        Assert.InRange(new Label(text, Style).NoWiderThan(400).Width, 380, 400.5f);
        Assert.False(new Label(text, Style).Sized(200, 70).IsCutOff);
        Assert.True(new Label(text, Style).Sized(100, 40).IsCutOff);
    }

    [Fact]
    public void Only_a_word_wider_than_a_line_even_at_the_smallest_size_is_broken()
    {
        // Forty wide letters do not fit in 300 units even when shrunk, so this word has to be
        // broken, alone or between others.
        var word = new string('m', 40);
        foreach (var text in new[] { word, $"So {word} good" })
        {
            var label = new Label(text, Style).Sized(300, 400);
            Assert.False(label.IsCutOff, text);
            Assert.InRange(label.TextBounds.Width, 1, 300.5f);
        }

        // This word does fit once it is shrunk. A height equal to that of the single shrunk line
        // shows that it was not broken, since a second line would make it taller.
        Assert.Equal(
            new Label("Congratulations", Style).NoWiderThan(300).Height,
            new Label("Congratulations", Style).Sized(300, 400).TextBounds.Height
        );
    }

    /// <summary>
    /// U+10FFFD is a private-use character that takes two UTF-16 units. The escape has exactly
    /// eight digits, so the b after it is a letter of the text. Equal sizes show that no
    /// placeholder or gap is left.
    /// </summary>
    [Fact]
    public void A_character_that_no_font_has_is_skipped() =>
        Assert.Equal(new Label("ab", Style).Size, new Label("a\U0010FFFDb", Style).Size);

    [Fact]
    public void Nested_layouts_fit_their_content_and_close_up_when_a_child_goes()
    {
        // The grid is 100 + 10 + 100 = 210 wide and 50 + 10 + 50 = 110 high. With the padding the
        // column is 250 wide, and 20 + 110 + 10 + 30 + 20 = 190 high. The third cell starts the
        // second row, so its centre is at x = -125 + 20 + 50 = -55 and y = 95 - 20 - 60 - 25 =
        // -10.
        Node[] cells = [.. Enumerable.Range(0, 3).Select(_ => new Node().Sized(100, 50))];
        // Fills the column without taking a place in the stack, so its size tells the column's
        // size.
        var background = new Box(Color.White).Fill();
        var column = new Column(gap: 10) { Padding = 20 }.With(
            background,
            new Grid(columns: 2, gap: 10).With(cells),
            new Row { new Node().Sized(30) }
        );
        using var game = GameDriver.Stage(() => column);
        Assert.Equal((new Vector2(250, 190), new Vector2(-55, -10)), (background.Size, cells[2].WorldPosition));

        // Two cells are left and share one row, so the column loses 50 + 10 and is 130 high. The
        // third cell moves to the second place, at x = -125 + 20 + 110 + 50 = 55 and y = 65 - 20 -
        // 25 = 20.
        cells[0].Active = false;
        game.Step();
        Assert.Equal((new Vector2(250, 130), new Vector2(55, 20)), (background.Size, cells[2].WorldPosition));
    }

    [Fact]
    public void In_a_wide_window_only_backgrounds_reach_beyond_the_canvas_and_y_points_up()
    {
        using var game = GameDriver.Stage(() =>
            new Node
            {
                new Box(Color.Hex(0x00FF00)).FillWindow(),
                new Box(Color.Hex(0xFF0000)).Sized(5000, 400).At(0, 500),
            }
        );

        using var picture = SKBitmap.Decode(Renderer.Photograph(game.App, new Viewport(400, 192)));

        // At ten units a pixel, y = 500 lies 50 pixels above the middle row 96, at row 46. Row 146
        // mirrors it and shows the background, so y points up. Column 20 is 1800 units left of the
        // centre, within the red box's 2500, yet it is green because the box is cut at the
        // canvas's edge.
        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Lime],
            [picture.GetPixel(200, 46), picture.GetPixel(200, 146), picture.GetPixel(20, 46)]
        );
    }

    [Fact]
    public void A_concealed_node_is_neither_drawn_nor_hit_and_what_lies_below_shows_through()
    {
        var table = new Box(Color.Hex(0x00FF00)) { Hittable = true }.FillWindow();
        var screen = new Box(Color.Hex(0xFF0000)) { Hittable = true }.FillWindow();
        using var game = GameDriver.Stage(() => new Node { table, screen });

        // The screen was added last and so lies on top. The picture and the hit test are asked
        // about the same point, so they must agree before and after the change.
        Assert.Equal((SKColors.Red, screen), (CentreOf(game), game.App.Pointer.HitTest(Vector2.Zero)));
        screen.Concealed = true;
        Assert.Equal((SKColors.Lime, table), (CentreOf(game), game.App.Pointer.HitTest(Vector2.Zero)));

        // Pixel (54, 96) is the middle of a 108 by 192 picture, the point that Vector2.Zero names
        // on the canvas.
        static SKColor CentreOf(GameDriver game)
        {
            using var picture = SKBitmap.Decode(Renderer.Photograph(game.App, new Viewport(108, 192)));
            return picture.GetPixel(54, 96);
        }
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1, false)]
    public void A_faded_or_disabled_tile_has_one_colour_from_top_to_bottom(float opacity, bool isEnabled)
    {
        // The tile covers rows 46 to 146 of the picture, so rows 66 and 140 lie near its top and
        // bottom. The lip is red so that any of it showing through the white face at one of them
        // makes the two colours differ.
        var tile = new Box(Color.White, 100) { Lip = (Color.Hex(0xFF0000), 20) }.Sized(1000);
        using var game = GameDriver.Stage(() =>
            new Button(() => { }) { Opacity = opacity, Interactable = isEnabled }.With(tile)
        );

        using var picture = SKBitmap.Decode(Renderer.Photograph(game.App, new Viewport(108, 192)));

        Assert.Equal(picture.GetPixel(54, 66), picture.GetPixel(54, 140));
    }

    [Fact]
    public void A_new_picture_is_asked_for_only_when_something_visible_changed()
    {
        var (shown, hidden) = (new Label("1", Style), new Label("1", Style).Hidden());
        using var game = GameDriver.Stage(() => new Row { shown, hidden });
        // Cleared by hand, because no renderer runs here and the staging itself asks for a
        // picture.
        game.App.NeedsDraw = false;

        (shown.Text, hidden.Text) = ("1", "2");
        // Neither assignment is a visible change: the shown label gets the text it had, and the
        // label with new text is hidden.
        Assert.False(game.Step().App.NeedsDraw);

        shown.Text = "2";
        Assert.True(game.Step().App.NeedsDraw);
    }

    [Fact]
    public void Repainting_only_what_changed_gives_the_same_picture_as_painting_it_all()
    {
        // A fixed seed gives the same changes on every run, so a failure can be repeated.
        var random = new Rng(7);
        var viewport = new Viewport(135, 240);
        var stage = new Node();
        using var game = GameDriver.Stage(() => stage);
        using var renderer = new Renderer();
        using var window = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));

        for (var frame = 0; frame < 300; frame++)
        {
            // Boxes are added until there are six, and then one of them is picked. Destroying one
            // makes room for a new one.
            var box =
                stage.Children.Count < 6
                    ? stage.Add(new Box(Color.White).Sized(320))
                    : (Box)random.Pick(stage.Children);
            // At eight units a pixel the boxes move by whole pixels. The picture is 135 wide, so
            // its centre is at 67.5, and the extra 4 units bring a box's centre to a whole pixel.
            // Its edges, 20 pixels away, then fall between pixels.
            Action[] changes =
            [
                () => box.At(8 * random.Range(-50, 50) + 4, 8 * random.Range(-50, 50)),
                () => box.Color = Color.Hex(random.Range(0, 0xFFFFFF)),
                () => box.Active = !box.Active,
                box.BringToFront,
                box.Destroy,
            ];
            random.Pick(changes)();
            // The renderer and the surface live through all the frames, so whatever a repaint
            // misses stays visible and fails the comparison below.
            renderer.Draw(game.App, window.Canvas, viewport);

            using var shown = window.Snapshot();
            Assert.Equal(Renderer.Photograph(game.App, viewport), shown.Encode().ToArray());
        }
    }

    [Fact]
    public void Pictures_that_were_put_off_to_keep_pace_all_arrive()
    {
        var viewport = new Viewport(540, 960);
        // Sizes from 100 to 147 of one drawing, so that a single prepared image does not fit them
        // all.
        using var game = GameDriver.Stage(() =>
            new Grid(columns: 6).With(Enumerable.Range(0, 48).Select(i => new Picture("cards/joker").Sized(100 + i, 0)))
        );
        using var renderer = new Renderer(keepsPace: true);
        using var window = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));

        for (var frames = 0; game.App.NeedsDraw; frames++)
        {
            // Turns a picture that is put off for ever into a failure instead of an endless loop.
            Assert.InRange(frames, 0, 100_000);
            renderer.Draw(game.App, window.Canvas, viewport);
        }

        using var shown = window.Snapshot();
        Assert.Equal(Renderer.Photograph(game.App, viewport), shown.Encode().ToArray());
    }

    [Fact]
    public void The_audit_reports_cut_off_text_misplaced_controls_and_what_would_leave_a_trail()
    {
        // A spans x from 400 to 600 and passes the canvas's edge at 540. B spans 300 to 500 and y
        // from 350 to 550, so it overlaps A, whose top is at 400. The two boxes with lips give one
        // report between them.
        using var game = GameDriver.Stage(() =>
            new Node
            {
                new Label("Congratulations", Style).Sized(80, 40),
                new Button().Named("A").Sized(200).At(500, 300),
                new Button().Named("B").Sized(200).At(400, 450),
                new Box(Color.White) { Lip = (Color.Black, 40) }.Sized(100),
                new Box(Color.White) { Lip = (Color.Black, 20), Pivot = Anchor.Top }.Sized(100),
            }
        );

        // The kind of fault before the colon is compared, in order, so the details after it may
        // change freely.
        Assert.Equal(
            ["Cut off", "Off the canvas", "Overlapping", "Drawn out of bounds"],
            LayoutAudit.Run(game).Select(fault => fault.Split(':')[0])
        );
    }

    [Fact]
    public void A_picture_is_drawn_from_its_own_text_and_opens_no_file_that_it_names()
    {
        using var folder = new TempFolder();
        using (var red = new SKBitmap(4, 4))
        {
            red.Erase(SKColors.Red);
            using var png = red.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(folder.PathOf("red.png"), png.ToArray());
        }
        folder.Write(
            "red.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect id="r" width="4" height="4" fill="red"/></svg>"""
        );
        // Opening a named pipe for reading blocks until something opens it for writing, so a
        // parser that follows the link hangs, which can be noticed even if nothing is drawn.
        var pipe = folder.PathOf("pipe");
        using (var making = Process.Start("mkfifo", [pipe]))
            making.WaitForExit();
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="4" height="4">
              <image xlink:href="file://{pipe}" width="4" height="4"/>
              <image xlink:href="file://{folder.PathOf("red.png")}" width="4" height="4"/>
              <image href="file://{folder.PathOf("red.svg")}" width="4" height="4"/>
              <use xlink:href="file://{folder.PathOf("red.svg")}#r"/>
            </svg>
            """;

        SKColor? drawn = null;
        // Drawn on a thread of its own, so that a blocked parser leaves the test able to time out
        // and report it.
        var drawing = new System.Threading.Thread(() =>
        {
            using var image = Sprite.FromSvg(() => svg).Rasterize(new Vector2(4, 4));
            using var pixels = SKBitmap.FromImage(image);
            drawn = pixels.GetPixel(2, 2);
        });
        drawing.UnsafeStart();
        var isDone = drawing.Join(TimeSpan.FromSeconds(10));
        if (!isDone)
        {
            // It waits for a writer, and holds the parser from every other picture while it does.
            using (new FileStream(pipe, FileMode.Open, FileAccess.Write)) { }
            // Waits for the thread to end, so that its write to the captured variable is finished
            // before the assertion reads it.
            drawing.Join();
        }

        // Finishing in time shows that the pipe was not opened, and a pixel that is not red shows
        // that neither red file was drawn.
        Assert.Equal((true, false), (isDone, drawn == SKColors.Red));
    }
}
