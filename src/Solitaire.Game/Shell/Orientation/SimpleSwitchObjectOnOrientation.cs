/*
 * Keeps a node's active flag equal to a remembered wish, applied on creation and again at the
 * first layout announcement.
 */
namespace Solitaire.Shell.Orientation;

public sealed class SimpleSwitchObjectOnOrientation(Node portraitObject, bool isObjectActiveByDefault)
    : OrientationListener(whenSettled: false)
{
    private bool _isDesired = isObjectActiveByDefault;

    public IReadOnlyList<(Label From, Label To)> TextsToCopy { get; init; } = [];

    public bool GetDesiredIsActive() => portraitObject.Active;

    /// <summary>
    /// Writes the wish and the node together, so a later announcement reapplies the latest choice,
    /// not the default.
    /// </summary>
    public void SetActiveDesired(bool active) => portraitObject.Active = _isDesired = active;

    protected override void OnCreate() => SetActiveDesired(_isDesired);

    protected override void Apply()
    {
        foreach (var (from, to) in TextsToCopy)
            to.Text = from.Text;
        SetActiveDesired(_isDesired);
    }
}
