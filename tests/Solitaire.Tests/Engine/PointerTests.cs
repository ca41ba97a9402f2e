/*
 * Exercises pointer, wheel and text input by staging a small node tree in a GameDriver and acting
 * on it as a player would. Buttons from Counter add to the shared _clicks, which starts at zero in
 * every case because xUnit creates the class anew. Positions count from the middle of the window
 * with y upwards, so Vector2.Zero hits a node staged without a position.
 */
namespace Solitaire.Tests.Engine;

public sealed class PointerTests
{
    private int _clicks;

    /// <summary>
    /// Exactly 10 units still click, 10.5 do not. The button reaches 50 units from its middle, so
    /// both releases are over it and distance alone decides.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(10.5f, 0)]
    public void A_press_that_moves_more_than_ten_units_is_no_click(float distance, int clicks)
    {
        using var game = GameDriver.Stage(() => Counter("Play"));

        game.Drag(Vector2.Zero, new Vector2(distance, 0));

        Assert.Equal(clicks, _clicks);
    }

    [Theory]
    [InlineData("covered", "covered by")]
    [InlineData("disabled", "disabled")]
    [InlineData("faded", "not visible")]
    [InlineData("away", "not visible")]
    [InlineData("clipped", "takes no clicks")]
    public void The_driver_cannot_tap_what_a_player_could_not(string trouble, string complaint)
    {
        // The trouble is set on the parent or on a sibling added after the button, so the driver
        // has to look beyond the node that it is asked to tap.
        using var game = GameDriver.Stage(() =>
            new Node
            {
                Interactable = trouble != "disabled",
                Opacity = trouble == "faded" ? 0 : 1,
                Clips = trouble == "clipped",
            }
                .At(trouble == "away" ? 900 : 0, 0)
                .With(Counter("Play").At(100, 100), new Node { Hittable = trouble == "covered" }.FillWindow())
        );

        Assert.Contains(complaint, Assert.Throws<DriverException>(() => game.Tap("Play")).Message);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_click_finds_its_node_through_turned_and_scaled_parents_and_reparenting_moves_nothing()
    {
        // The parent doubles the local (200, 0), turns it to (0, 400) and adds its own offset, so
        // the button's middle is at (0, 500) and it reaches 100 units each way. That makes (90,
        // 590) a hit and (110, 500) a miss. SetParent must rewrite the local rotation to 90 and
        // the scale to 2 to keep it there.
        var button = Counter("Play").At(200, 0);
        using var game = GameDriver.Stage(() => new Node().At(0, 100).Turned(90).Scaled(2).With(button));

        button.SetParent(game.App.Persistent);
        game.Click(new Vector2(90, 590)).Click(new Vector2(110, 500));

        Assert.Equal((1, 90, 2), (_clicks, button.Rotation, button.Scale.X));
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("hide")]
    public void A_started_drag_always_ends_and_ends_once(string interruption)
    {
        var handle = new Handle { Hittable = true }.Sized(100);
        using var game = GameDriver.Stage(() => handle);
        // The pointer is far outside the handle by now, yet the drag still belongs to it.
        game.Press(Vector2.Zero).MoveTo(new Vector2(300, 0));

        if (interruption == "focus")
            game.SetFocus(false);
        else
            handle.Active = false;
        game.Step();
        Assert.Equal(1, handle.Ends);

        // The interruption has already ended the drag, so the late release must not report a
        // second end.
        game.Release();
        Assert.Equal(1, handle.Ends);
    }

    [Fact]
    public void A_list_follows_drag_and_wheel_coasts_stays_in_bounds_and_still_lets_its_rows_be_clicked()
    {
        // Thirty rows of 100 in a window of 500 leave offsets from 0 to 2500.
        var list = new ScrollView(new Column().With(Enumerable.Range(0, 30).Select(i => Counter($"Row {i}")))).Sized(
            400,
            500
        );
        using var game = GameDriver.Stage(() => list);

        game.Drag(Vector2.Zero, new Vector2(0, 120));
        var released = list.Offset;
        game.Wait(2);
        Assert.True(released >= 120 && list.Offset > released);

        game.Wheel("ScrollView", 100).Wait(1);
        Assert.Equal((0, 0), (list.Offset, _clicks));

        // Row 29 is out of view at offset 0, so the tap has to scroll to the far end before it can
        // click.
        game.Tap("Row 29");
        Assert.Equal((2500, 1), (list.Offset, _clicks));
    }

    [Fact]
    public void A_snapping_strip_takes_sideways_drags_and_leaves_upward_ones_to_the_list_around_it()
    {
        var strip = new ScrollView(new Node().Sized(1200, 200), sideways: true) { SnapStep = 400 }.Sized(400, 200);
        var list = new ScrollView(new Column { strip, new Node().Sized(400, 2000) }).Sized(400, 600);
        using var game = GameDriver.Stage(() => list);

        // The strip fills y from 100 to 300 at the top of the list. A pull of 250 to the left
        // settles on the snap point at 400, and the list stays put.
        game.Drag(new Vector2(150, 200), new Vector2(-100, 200)).Wait(1);
        Assert.Equal((400, 0), (strip.Offset, list.Offset));

        // This drag starts on the strip too, but its direction hands it to the list. The offset
        // may exceed 100 because the list can coast.
        game.Drag(new Vector2(0, 150), new Vector2(0, 250));
        Assert.True(strip.Offset == 400 && list.Offset >= 100);
    }

    [Fact]
    public void Fields_and_toggles_report_what_the_player_did()
    {
        var said = new List<object>();
        var field = new TextField(new TextStyle(40, Color.Black)) { Text = "old", MaxLength = 4 }.Sized(400, 100);
        using var game = GameDriver.Stage(() => new Column { field, new Toggle(true, on => said.Add(on)).Sized(100) });
        field.EditEnded.Subscribe(field, said.Add);

        // Typing replaces "old" and is cut to four characters. The edit has to be reported before
        // the toggle, which goes from on to off.
        game.Type("TextField", "123456").Tap("Toggle");

        Assert.Equal(["1234", false], said);
    }

    /// <summary>
    /// The limit counts UTF-16 units, but a character that would straddle it is dropped whole.
    /// "abc" plus an emoji is 3 + 2 = 5 units and loses the emoji, while "ab" plus the same emoji
    /// is exactly 4 and stays. An accent goes together with its letter.
    /// </summary>
    [Theory]
    [InlineData("abcdef", "abcd")]
    [InlineData("abcd", "abcd")]
    [InlineData("abc\U0001F600", "abc")]
    [InlineData("ab\U0001F600", "ab\U0001F600")]
    [InlineData("abce\u0301", "abc")]
    [InlineData("abe\u0301\u0302", "ab")]
    [InlineData("a\U0001F44D\U0001F3FD", "a")]
    public void A_field_cut_at_its_length_keeps_only_whole_characters(string typed, string kept)
    {
        var field = new TextField(new TextStyle(40, Color.Black)) { MaxLength = 4 }.Sized(400, 100);
        using var game = GameDriver.Stage(() => field);

        game.Type("TextField", typed);

        Assert.Equal(kept, field.Text);
    }

    private Button Counter(string name) => new Button(() => _clicks++).Named(name).Sized(100);

    private sealed class Handle : Node, IDragHandler
    {
        public int Ends { get; private set; }

        public void OnDrag(PointerEvent pointer) { }

        public void OnEndDrag(PointerEvent pointer) => Ends++;
    }
}
