/*
 * Defines the command that mixes the effects, the music loop and the jingle and saves each as a
 * WAV file named after its entry.
 */
using System.CommandLine;

namespace Solitaire.Tools.Sounds;

/// <summary>Synthesises the shipped sounds from their recipes.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        // A relative path, the default included, is resolved against the current directory.
        var output = new Option<string>("--out")
        {
            Description = "The folder to write to.",
            DefaultValueFactory = _ => "assets/sounds",
        };
        var command = new Command("sounds", "Writes the sound effects and the music as WAV files.") { output };
        command.SetAction(arguments =>
        {
            var folder = Directory.CreateDirectory(arguments.GetRequiredValue(output));
            // Everything is mixed before the first save, so a failing recipe leaves existing files
            // untouched.
            foreach (
                var (name, track) in Effects.All().Append(("music", Music.Loop())).Append(("jingle", Music.Jingle()))
            )
                track.Save(Path.Combine(folder.FullName, name + ".wav"));
        });
        return command;
    }
}
