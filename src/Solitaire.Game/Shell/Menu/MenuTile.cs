using Solitaire.Shell.Timers;

namespace Solitaire.Shell.Menu;

/// <summary>A tile of the play menu. A locked one still feels a tap, so that it can say why it is locked.</summary>
public sealed class MenuTile : TileButton
{
    private const float LockedOpacity = 0.45f;

    private readonly Node _marks = new Node().Fill();

    public MenuTile(MenuEntry entry, string caption, string icon, Action onClick)
        : base(caption, icon, onClick)
    {
        Entry = entry;
        Add(_marks.With(Dot), Padlock);
    }

    public MenuEntry Entry { get; }
    public LockMark Padlock { get; } = new LockMark().Hidden();

    /// <summary>Raised by every tap, before <see cref="Button.Clicked"/>, which a locked tile does not raise.</summary>
    public Signal Tapped { get; } = new();

    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            (Padlock.Active, _marks.Active) = (value, !value);
            Icon.Opacity = Caption.Opacity = value ? LockedOpacity : 1;
        }
    }

    /// <summary>The size for the strip above the main tiles.</summary>
    public MenuTile Small()
    {
        Icon.Sized(96).At(0, 22);
        Caption.Dock(Anchor.Bottom, y: 14).Style = TextStyle.Strong.Sized(28);
        Dot.At(-18, -18);
        return this.Sized(184, 168);
    }

    /// <summary>Sets a named countdown astride its top edge. Deactivate the result to take it away.</summary>
    public Node ShowCountdown(string timerKey) =>
        _marks.Add(
            new Row
            {
                new TimerUI(timerKey, TimerFormatType.smart_2, TextStyle.Heading.Sized(26)) { OnlyFutureTimes = true },
            }
                .Sized(0, 40)
                .On(new Box(Palette.Gold, Box.Round), new Insets(16, 0))
                .Pin(Anchor.Top)
        );

    public override void OnClick(PointerEvent pointer)
    {
        Tapped.Raise();
        if (!IsLocked)
            base.OnClick(pointer);
    }
}
