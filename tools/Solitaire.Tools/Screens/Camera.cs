namespace Solitaire.Tools.Screens;

/// <summary>What a tour shows its screens to. A picture is taken at rest, unless its subject is a motion.</summary>
internal abstract class Camera
{
    private const float SettleSeconds = 0.8f;

    /// <summary>How long a screen is given to come to rest, once it has arrived.</summary>
    private const float RestSeconds = 10;

    /// <summary>Waits for a screen to arrive, and names its picture after its class: "Shop" or "Shop.variant".</summary>
    public void Shoot<T>(GameDriver game, string? variant = null, float settle = SettleSeconds)
        where T : Node
    {
        game.Find<T>();
        Watch(game, settle);
        Shoot(game, NameOf<T>(variant));
    }

    /// <summary>Waits until nothing moves, and takes the screen. What still moves after that is a fault of the picture.</summary>
    public void Shoot(GameDriver game, string name)
    {
        for (var left = RestSeconds; left > 0 && game.Movement.Count > 0; left -= GameDriver.FrameSeconds)
            Watch(game, GameDriver.FrameSeconds);
        Take(game, name, game.Movement);
    }

    /// <summary>Takes the screen as it is now, in the middle of the motion that the picture is of.</summary>
    public void Catch(GameDriver game, string name) => Take(game, name, moving: []);

    /// <summary>Waits for a screen to arrive, and takes it that many seconds later, whatever moves then.</summary>
    public void Catch<T>(GameDriver game, float after, string? variant = null)
        where T : Node
    {
        game.Find<T>();
        Watch(game, after);
        Catch(game, NameOf<T>(variant));
    }

    /// <param name="moving">What moves while the picture is taken, though it should not.</param>
    protected abstract void Take(GameDriver game, string name, IReadOnlyList<string> moving);

    protected virtual void Watch(GameDriver game, float seconds) => game.Wait(seconds);

    private static string NameOf<T>(string? variant) =>
        variant is null ? typeof(T).Name : $"{typeof(T).Name}.{variant}";
}
