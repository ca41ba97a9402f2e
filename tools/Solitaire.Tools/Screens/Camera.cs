namespace Solitaire.Tools.Screens;

/// <summary>What a tour shows its screens to.</summary>
internal abstract class Camera
{
    private const float SettleSeconds = 0.8f;

    /// <summary>Waits for a screen to arrive, and names its picture after its class: "Shop" or "Shop.variant".</summary>
    public void Shoot<T>(GameDriver game, string? variant = null, float settle = SettleSeconds)
        where T : Node
    {
        game.Find<T>();
        Watch(game, settle);
        Shoot(game, variant is null ? typeof(T).Name : $"{typeof(T).Name}.{variant}");
    }

    /// <summary>Takes the screen as it is now.</summary>
    public abstract void Shoot(GameDriver game, string name);

    protected virtual void Watch(GameDriver game, float seconds) => game.Wait(seconds);
}
