using Solitaire.Shell.Audio;

namespace Solitaire.Tests.Shell;

public sealed class AudioTests : IDisposable
{
    private const float Audible = 0.01f;

    private readonly GameDriver _game = GameDriver.Stage(() => new AudioManager());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Effects_and_music_are_muted_apart(bool muteEffects, bool muteMusic)
    {
        var audio = AudioManager.Instance;
        audio.MuteSfx(muteEffects);
        audio.MuteMusic(muteMusic);
        var music = Loudest(1);
        audio.MuteMusic(true);
        audio.PlayGiftOpen();
        var effects = Loudest(1);

        Assert.True(muteMusic ? music == 0 : music > Audible, $"music at {music}");
        Assert.True(muteEffects ? effects == 0 : effects > Audible, $"effects at {effects}");
    }

    [Fact]
    public void Every_named_sound_is_heard()
    {
        var named = typeof(AudioManager)
            .GetMethods()
            .Where(method =>
                method.Name.StartsWith("Play")
                && method.Name != nameof(AudioManager.PlayGameEnd)
                && method.GetParameters() is []
            );

        Assert.All(
            named,
            method =>
            {
                method.Invoke(AudioManager.Instance, null);
                Assert.InRange(Loudest(1.5f), Audible, 0.5f);
            }
        );
    }

    [Fact]
    public void The_music_plays_on_into_the_next_scene()
    {
        AudioManager.Instance.MuteMusic(false);
        AudioManager.Instance.Destroy();
        _game.App.Persistent.Add(new AudioManager()).MuteMusic(false);

        Assert.Equal(["music"], _game.SoundsPlayed);
    }

    private float Loudest(float seconds) => _game.Record(() => _game.Wait(seconds)).Max(MathF.Abs);
}
