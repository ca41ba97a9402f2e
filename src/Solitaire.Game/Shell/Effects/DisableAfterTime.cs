namespace Solitaire.Shell.Effects;

/// <summary>Switches its node off a while after each time that it is switched on.</summary>
public sealed class DisableAfterTime(float timeInSecs) : Component
{
    protected override void OnEnable() => this.After(timeInSecs, () => Node.Active = false);

    protected override void OnDisable() => this.CancelTweens();
}
