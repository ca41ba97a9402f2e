/*
 * Tests when StillCamera takes its picture. Shoot runs the game until the screen is at rest and
 * records a fault for what still moves when it gives up, while Catch takes a moving screen without
 * one. Most tests put nodes on an empty stage, then read their positions and the camera's Faults
 * and Pictures.
 */
using Solitaire.Look;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Effects;
using Solitaire.Tools.Screens;

namespace Solitaire.Tests.Tools;

public sealed class StillCameraTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly GameDriver _game = GameDriver.Stage(() => new Node().Fill());
    private readonly StillCamera _camera;

    /// <summary>
    /// Made here because a field initializer cannot read _folder.
    /// </summary>
    public StillCameraTests() => _camera = new StillCamera(new DirectoryInfo(_folder.Path));

    private Node Stage => _game.App.Persistent;

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_picture_waits_for_a_screen_to_arrive_and_one_that_never_does_is_a_fault()
    {
        var arriving = Stage.Add(new Box(Palette.Cream).Sized(200).Named("Arriving"));
        var drifting = Stage.Add(new Box(Palette.Navy).Sized(200).Named("Drifting"));
        // The first move ends while the camera waits and the second outlasts its patience, so only
        // Drifting is named, and the picture is taken all the same.
        arriving.MoveTo(new Vector2(0, 400), 2);
        drifting.MoveTo(new Vector2(0, -400), 60);

        _camera.Shoot(_game, "moving");

        Assert.Equal(new Vector2(0, 400), arriving.Position);
        Assert.Equal(["moving: Taken in motion: Drifting"], _camera.Faults);
        Assert.True(File.Exists(_folder.PathOf("moving.png")));
    }

    [Fact]
    public void A_picture_waits_for_every_stage_of_an_entry()
    {
        var staged = Stage.Add(new Box(Palette.Cream).Sized(200).Named("Staged"));
        staged.StartRoutine(Stages());

        _camera.Shoot(_game, "staged");

        // A camera that took the end of the first move for rest would leave the node at (0, 400).
        Assert.Equal(new Vector2(400, 400), staged.Position);
        Assert.Empty(_camera.Faults);

        IEnumerator Stages()
        {
            yield return staged.MoveTo(new Vector2(0, 400), 1);
            yield return staged.MoveTo(new Vector2(400, 400), 1);
        }
    }

    [Fact]
    public void What_goes_on_forever_or_only_waits_does_not_keep_a_screen_from_rest_nor_does_a_motion_that_is_the_subject()
    {
        var floating = Stage.Add(new Box(Palette.Cream).Sized(200).Named("Floating"));
        // With no random delay, the floating is under way before the picture.
        floating.Attach(new FloatingYAnimation(20) { RandomDelayMax = 0 });
        floating.After(60, () => { });
        var spinning = Stage.Add(new Box(Palette.Navy).Sized(200).Named("Spinning"));
        spinning.RotateTo(90, 1).Loop();

        _camera.Shoot(_game.Wait(0.5f), "still");
        // Shoot would report a move this long, as it does for Drifting above.
        spinning.RotateTo(45, 60);
        _camera.Catch(_game, "caught");

        Assert.Empty(_camera.Faults);
        Assert.Equal(["still", "caught"], _camera.Pictures);
    }

    [Fact]
    public void A_picture_waits_for_the_booster_counter_to_slide_away()
    {
        using var game = GameDriver.Launch(Profile.New);
        new RewardData("3W").GiveReward(watchedAd: false, "test", playSound: false);

        // Waiting for the counter first proves that it was there to slide away.
        _camera.Shoot(game.WaitFor("Booster counter"), "landed");

        Assert.False(game.Sees("Booster counter"));
        Assert.Empty(_camera.Faults);
    }
}
