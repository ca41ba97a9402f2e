namespace Solitaire.Races.UI;

/// <summary>The medal of a place. It keeps its room, and shows nothing, for a place that has none.</summary>
public sealed class MedalIconSwitcher : Node
{
    private readonly Picture _image;

    public MedalIconSwitcher(float size, int position = RaceManager.NoPosition)
    {
        _image = this.Sized(size).Add(new Picture().Sized(size));
        SetIcon(position);
    }

    public void SetIcon(int index)
    {
        var medal = RaceCosmeticDirectory.MedalIcons.ElementAtOrDefault(index);
        _image.Active = medal is not null;
        if (medal is not null)
            _image.Named(medal).Sprite = Icon.Load(medal);
    }
}
