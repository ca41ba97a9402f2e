namespace Solitaire.Shell.Orientation;

/// <summary>A picture that covers the window at any shape, without being distorted.</summary>
public sealed class BackgroundUI : Picture
{
    public BackgroundUI() => (Name, Fit, CoversWindow) = ("Background", PictureFit.Cover, true);
}
