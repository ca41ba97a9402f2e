using Solitaire.Shell.Effects;

namespace Solitaire.Look;

/// <summary>The small movements that make a screen feel alive.</summary>
public static class Flourishes
{
    extension(Node node)
    {
        /// <summary>Activates it and grows it from nothing.</summary>
        public Tween PopIn(float seconds = 0.3f)
        {
            node.Scaled(0).Active = true;
            return node.ScaleTo(1, seconds, Ease.OutBack);
        }

        /// <summary>Swells it for a moment, as a counter does when it changes.</summary>
        public Tween Punch() => node.Play(new Clip().Scale(node, (0, 1), (0.08f, 1.18f), (0.24f, 1)));

        /// <summary>Lets it fall off the bottom of the screen, somewhere across the middle half, and removes it.</summary>
        public Tween FallAway()
        {
            const float Seconds = 0.75f;
            const float BelowTheScreen = -Canvas.Height / 2 - 100;
            var x = Rng.Shared.Range(-Canvas.Width / 4f, Canvas.Width / 4f);
            return node.MoveToWorld(new Vector2(x, BelowTheScreen), Seconds, Ease.InQuad).Then(node.Destroy);
        }

        /// <summary>Throws sparkles out from its middle, once.</summary>
        public void Sparkle(float reach = 240)
        {
            const int Sparkles = 12;
            const float Seconds = 0.7f;
            for (var i = 0; i < Sparkles; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sparkles);
                var isLarge = i % 2 == 0;
                var sparkle = node.Add(
                    new Picture("effects/sparkle") { Tint = isLarge ? Palette.Gold : Palette.GoldLight }
                        .Sized(reach / (isLarge ? 3.5f : 5))
                        .Floating()
                );
                sparkle.MoveTo(new Vector2(cos, sin) * reach * (isLarge ? 1 : 0.7f), Seconds, Ease.OutCubic);
                sparkle.ScaleTo(0, Seconds, Ease.InCubic).Then(sparkle.Destroy);
            }
        }
    }

    extension<T>(T button)
        where T : Button
    {
        /// <summary>Sweeps a gleam across it now and then. Give it its size first.</summary>
        public T Shining()
        {
            var reach = button.Width / 2 + button.Height;
            var gleam = new Picture("effects/shine")
                .Sized(0, button.Height)
                .With(new SimpleShineController(-reach, reach, 0.6f, coolDown: 2));
            return button.With(
                new Node { Clips = true }
                    .Fill(button.Height / 6, 0, button.Height / 6, 0)
                    .With(gleam)
            );
        }
    }
}
