/*
 * Moves one node through the slide, entry and ribbon transitions and checks its position, opacity
 * and active state, and the callbacks it causes. The node sits at Home, and every test attaches
 * its own transition to it, starts it and lets stage time pass with Run. xUnit builds a new
 * instance for each test case, so the node and the list of heard callbacks start fresh each time.
 * The tests show that 0.35 seconds is enough for a default slide or entry to finish.
 */
using Solitaire.Shell.Transitions;

namespace Solitaire.Tests.Shell;

public sealed class TransitionTests : StageTest
{
    private static readonly Vector2 Home = new(10, 20);

    private readonly Node _node;
    private readonly List<string> _heard = [];

    public TransitionTests() => _node = Stage.Add(new Node().Sized(300, 400).At(Home.X, Home.Y));

    /// <summary>
    /// A slide value of 0 puts the far end 440 from home: 20 + 440 = 460, or 20 - 440 = -420 when
    /// inverted. The value 100 gives 20 + 100 = 120 even though that row is inverted.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 460)]
    [InlineData(true, 0, -420)]
    [InlineData(true, 100, 120)]
    public void A_slide_starts_and_ends_clear_of_its_home(bool inverted, float slideValue, float offScreenY)
    {
        var slide = _node.Attach(new TransitionUI { IsInverted = inverted, SlideValue = slideValue });

        slide.SlideIn();
        Assert.Equal(offScreenY, _node.Position.Y, 0.01);
        Run(0.35f);
        Assert.Equal(Home, _node.Position);
        slide.SlideOut();
        Run(0.35f);

        Assert.Equal(offScreenY, _node.Position.Y, 0.01);
        Assert.False(_node.Active);
    }

    [Fact]
    public void Requests_during_a_fading_slide_are_dropped_and_it_fades_in_its_second_half()
    {
        var slide = _node.Attach(new TransitionUI { FadeWithTransition = true });
        slide.OnSlideInComplete.Subscribe(Stage, () => _heard.Add("event"));

        slide.SlideIn(() => _heard.Add("first"));
        slide.SlideIn(() => _heard.Add("second"));
        // 0.17 seconds is just short of half of 0.35, so the opacity must still be 0 here although
        // the node has been moving.
        Run(0.17f);
        slide.SlideOut(() => _heard.Add("out"));
        Assert.Equal(0, _node.Opacity);
        Run(1);

        // The callback of the accepted call comes before the event. Neither "second" nor "out" is
        // heard later, so dropped requests are not queued.
        Assert.Equal(["first", "event"], _heard);
        Assert.Equal((1, true), (_node.Opacity, _node.Active));
    }

    [Fact]
    public void Without_a_duration_it_completes_inside_the_call()
    {
        // No Run follows, so both the callback and the final position must be in place when
        // SlideIn returns.
        _node.Attach(new TransitionUI { InDuration = 0 }).SlideIn(() => _heard.Add("in"));

        Assert.Equal(["in"], _heard);
        Assert.Equal(Home, _node.Position);
    }

    /// <summary>
    /// Only Slide leaves the node away from home, at 460. The two fading kinds hide it where it
    /// stands, at 20.
    /// </summary>
    [Theory]
    [InlineData(EntryTransitionUI.TypeOfTransition.Slide, 460)]
    [InlineData(EntryTransitionUI.TypeOfTransition.Fade, 20)]
    [InlineData(EntryTransitionUI.TypeOfTransition.SlideInFade, 20)]
    public void An_entry_comes_back_whole_after_every_kind_of_hide(
        EntryTransitionUI.TypeOfTransition type,
        float hiddenY
    )
    {
        var entry = _node.Attach(new EntryTransitionUI(type));
        entry.SlideIn();
        Run(0.35f);
        entry.SlideOut();
        Run(0.35f);
        Assert.Equal(hiddenY, _node.Position.Y, 0.01);
        Assert.False(_node.Active);

        // Enable must undo whatever the hide left behind at once, without time passing. The Hide
        // and SlideIn after it check that the animated way back ends in the same state.
        entry.Enable();
        Assert.Equal((Home, Vector2.One, 1, true), (_node.Position, _node.Scale, _node.Opacity, _node.Active));
        entry.Hide();
        entry.SlideIn();
        Run(0.35f);
        Assert.Equal((Home, Vector2.One, 1, true), (_node.Position, _node.Scale, _node.Opacity, _node.Active));
    }

    [Fact]
    public void Blinking_out_ends_a_running_entry()
    {
        var entry = _node.Attach(new EntryTransitionUI());
        entry.OnSlideIn.Subscribe(Stage, () => _heard.Add("in"));
        entry.OnSlideOut.Subscribe(Stage, () => _heard.Add("out"));
        entry.SlideIn();
        Run(0.1f);

        entry.BlinkOut();
        Run(1);

        // The entry was stopped after 0.1 seconds, so its "in" must not arrive during the
        // following second. The accepted SlideIn below shows that the blink leaves nothing
        // blocking the next entry.
        Assert.Equal(["out"], _heard);
        Assert.False(_node.Active);
        Assert.True(entry.SlideIn());
    }

    [Fact]
    public void A_ribbon_ends_at_its_home_however_often_it_is_shown()
    {
        var (ribbon, first, last) = (_node.Hidden().Add(new Node().At(0, 500)), new Node(), new Node());
        var entry = _node
            .With(first, last)
            .Attach(new RibbonEntryTransitionUI(ribbon) { AlphaSeq = [first], AlphaPeraSeq = [new(last, 0.2f, 0.2f)] });

        // The second Show interrupts the first one midway. A home read again at that moment would
        // be wrong, and the ribbon would then miss (0, 500).
        entry.Show();
        Run(0.7f);
        entry.Hide();
        entry.Show();
        Run(1.6f);
        // The sequences run one after the other: the first node is already opaque while the last
        // is still invisible, and half a second later that one is opaque too.
        Assert.Equal((1, 0), (first.Opacity, last.Opacity));
        Run(0.5f);

        Assert.Equal(
            (new Vector2(0, 500), Vector2.One, 1, true),
            (ribbon.Position, ribbon.Scale, last.Opacity, _node.Active)
        );
    }
}
