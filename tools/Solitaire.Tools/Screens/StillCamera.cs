namespace Solitaire.Tools.Screens;

/// <summary>Writes a picture of each screen it is shown, and notes what is wrong with its layout.</summary>
internal sealed class StillCamera(DirectoryInfo folder) : Camera
{
    public List<string> Pictures { get; } = [];
    public List<string> Faults { get; } = [];

    protected override void Take(GameDriver game, string name, IReadOnlyList<string> moving)
    {
        game.TakePicture(Path.Combine(folder.FullName, $"{name}.png"));
        Pictures.Add(name);
        Faults.AddRange(moving.Select(node => $"{name}: Taken in motion: {node}"));
        Faults.AddRange(LayoutAudit.Run(game).Select(fault => $"{name}: {fault}"));
    }
}
