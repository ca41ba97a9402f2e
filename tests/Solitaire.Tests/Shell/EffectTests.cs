using Solitaire.Shell.Effects;

namespace Solitaire.Tests.Shell;

public sealed class EffectTests : StageTest
{
    [Fact]
    public void A_shake_swings_about_its_own_angle_rests_and_repeats()
    {
        var bell = Stage.Add(new Node().Turned(30).With(new VibratingRotation(10, vibrationsPerSide: 0, 0.2f, 1)));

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
        Stage.FadeTo(0.5f, seconds: 0.1f);
        wiggle.PlayAnimation();
        Run(0.12f);
        Assert.Equal(0, wiggle.Node.Rotation);

        wiggle.PlayAnimation();
        Run(0.06f);
        Assert.InRange(wiggle.Node.Rotation, 5, 10);
    }
}
