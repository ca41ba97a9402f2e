/*
 * Runs the shell's animation components on the stage from StageTest and samples angle, scale or
 * position at chosen moments. Tests advance time with Run, so an expected value belongs to the sum
 * of the seconds run before it.
 */
using Solitaire.Shell.Effects;

namespace Solitaire.Tests.Shell;

public sealed class EffectTests : StageTest
{
    [Fact]
    public void A_shake_swings_about_its_own_angle_rests_and_repeats()
    {
        var bell = Stage.Add(new Node().Turned(30).With(new VibratingRotation(10, vibrationsPerSide: 0, 0.2f, 1)));

        // The samples fall at 0.1, 0.2, 0.3, 1.3 and 1.4 seconds: ten degrees above the node's own
        // 30, ten below, back, still at rest, then the first swing again.
        foreach (var (seconds, angle) in new[] { (0.1f, 40), (0.1f, 20), (0.1f, 30), (1, 30), (0.1f, 40) })
        {
            Run(seconds);
            Assert.Equal(angle, bell.Rotation, 0.1);
        }
    }

    [Fact]
    public void A_pulse_holds_without_focus_and_stops_at_full_size()
    {
        var node = Stage.Add(new Node());
        var pulse = node.Attach(new OptimizedLoopingScale(animationDuration: 0.3f));
        Run(0.1f);
        App.SetFocus(false);
        Run(1);
        Assert.Equal(0.9, node.Scale.X, 0.01);
        App.SetFocus(true);
        Run(0.1f);
        Assert.Equal(1.1, node.Scale.X, 0.01);

        pulse.StopAnimation();
        Run(2.2f);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void A_wiggle_is_refused_while_anything_else_is_tweening()
    {
        var wiggle = Stage.Add(new Node()).Attach(new WiggleAnimation());
        // The fade is on the stage, not on the wiggling node, and still blocks it. It lasts 0.1 s,
        // so the second request, after 0.12 s, is accepted.
        Stage.FadeTo(0.5f, seconds: 0.1f);
        wiggle.PlayAnimation();
        Run(0.12f);
        Assert.Equal(0, wiggle.Node.Rotation);

        wiggle.PlayAnimation();
        Run(0.06f);
        Assert.InRange(wiggle.Node.Rotation, 5, 10);
    }

    [Fact]
    public void A_star_flies_at_full_size_and_goes_once_its_arrival_has_been_heard()
    {
        var star = Stage.Add(new StarAnimation());
        var flyer = star.Children[0];
        // Stays null until the callback runs, which tells a callback that never came from one that
        // found the star already hidden.
        bool? shownOnArrival = null;

        star.PlayAnimation(
            Vector2.Zero,
            new(300, 0),
            0.5f,
            Ease.Linear,
            onComplete: () => shownOnArrival = flyer.Active
        );
        Run(0.25f);
        Assert.Equal((true, 150, Vector2.One), (flyer.Active, MathF.Round(flyer.WorldPosition.X), flyer.Scale));
        Run(0.3f);

        Assert.Equal((true, false), (shownOnArrival, flyer.Active));
    }

    [Fact]
    public void A_shine_stops_while_disabled_and_sweeps_from_its_start_again_once_enabled()
    {
        var shine = Stage.Add(new Node()).With(new SimpleShineController(-100, 100, time: 0.5f, coolDown: 1));
        // The cool-down comes first: 1 s of waiting and 0.25 s of the 0.5 s sweep put the shine
        // halfway, at 0.
        Run(1.25f);
        Assert.Equal(0, shine.LocalPosition.X, 0.5);

        shine.Active = false;
        Run(1);
        Assert.Equal(0, shine.LocalPosition.X, 0.5);
        shine.Active = true;
        Assert.Equal(-100, shine.LocalPosition.X);
        Run(1.25f);
        Assert.Equal(0, shine.LocalPosition.X, 0.5);
    }
}
