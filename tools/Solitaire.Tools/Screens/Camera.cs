namespace Solitaire.Tools.Screens;

/// <summary>Writes a picture of each screen it is shown, and notes what is wrong with its layout.</summary>
internal sealed class Camera(DirectoryInfo folder)
{
    private const float SettleSeconds = 0.8f;

    public List<string> Pictures { get; } = [];
    public List<string> Faults { get; } = [];

    /// <summary>Waits for a screen to arrive, and names its picture after its class: "Shop" or "Shop.variant".</summary>
    public void Shoot<T>(GameDriver game, string? variant = null, float settle = SettleSeconds)
        where T : Node
    {
        game.Find<T>();
        Shoot(game.Wait(settle), variant is null ? typeof(T).Name : $"{typeof(T).Name}.{variant}");
    }

    /// <summary>Takes the screen as it is now.</summary>
    public void Shoot(GameDriver game, string name)
    {
        game.TakePicture(Path.Combine(folder.FullName, $"{name}.png"));
        Pictures.Add(name);
        Faults.AddRange(LayoutAudit.Run(game).Select(fault => $"{name}: {fault}"));
    }
}
