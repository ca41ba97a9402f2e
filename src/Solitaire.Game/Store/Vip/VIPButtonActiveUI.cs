namespace Solitaire.Store.Vip;

/// <summary>Shows a way to the paywall only while the subscription is on offer.</summary>
public sealed class VIPButtonActiveUI : Component
{
    protected override void OnCreate() =>
        VIPSubscriptionManager.OnSubscriptionActivated.Subscribe(this, _ => Node.Active = false);

    protected override void OnEnable() => Node.Active = VIPPopupHandler.IsOnOffer;
}
