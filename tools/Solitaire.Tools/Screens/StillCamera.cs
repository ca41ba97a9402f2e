namespace Solitaire.Tools.Screens;

/// <summary>Writes a picture of each screen it is shown, and notes what is wrong with its layout.</summary>
internal sealed class StillCamera(DirectoryInfo folder) : Camera
{
    public List<string> Pictures { get; } = [];
    public List<string> Faults { get; } = [];

    public override void Shoot(GameDriver game, string name)
    {
        game.TakePicture(Path.Combine(folder.FullName, $"{name}.png"));
        Pictures.Add(name);
        Faults.AddRange(LayoutAudit.Run(game).Select(fault => $"{name}: {fault}"));
    }
}
