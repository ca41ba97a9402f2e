using Solitaire.Platform.Storage;

namespace Solitaire.Shell;

/// <summary>Tells the player, once in a run, that the disk takes nothing. The game goes on from memory.</summary>
public sealed class CannotSaveNotice : Node
{
    public const string Text = "Your progress cannot be saved. The disk may be full or read-only.";

    private const float StaySeconds = 5;

    protected override void OnUpdate()
    {
        if (DataFolder.Current.HasFailedToSave && SolitaireGame.IsPlayable && MessagePop.TryShow(Text, StaySeconds))
            Destroy();
    }
}
