using Solitaire.Board;
using Solitaire.Board.Cards;

namespace Solitaire.Shell.Themes;

/// <summary>A strip of the table with a few cards on it, so that a choice shows while the panel hides the game.</summary>
public sealed class ThemePreview : Picture
{
    private const float Pitch = 168;

    // The part of the background that the strip shows lies this far below its middle.
    private const float SceneDrop = 260;

    public ThemePreview()
    {
        this.Sized(PageFrame.BodyWidth, 280);
        foreach (var (index, code) in new[] { "?1S", "1S", "10D", "11C", "13H" }.Index())
            Add(new CardPicture(CardData.Parse(code)))
                .At((index - 2) * Pitch, 0)
                .Turn(!CardData.IsFaceDown(code), isInstant: true);
    }

    protected override void OnCreate()
    {
        ThemeManager.Instance.OnLookChanged.Subscribe(this, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        var table = Rect.Centered(new Vector2(0, SceneDrop), Canvas.Size * (Width / Canvas.Width));
        Sprite = Sprite.Collage(Size, cornerRadius: 36, new CollagePiece(DataHandler.Instance.BackgroundImage, table));
        foreach (var card in FindAll<CardPicture>())
            card.Refresh();
    }
}
