using System.Globalization;

namespace Solitaire.Platform.Ads;

// The banner and the rectangle. Each loaded ad pays once, when it is first seen.
public sealed partial class LocalAdMediation
{
    private const int DefaultRefreshSeconds = 30;

    public void CreateView(AdFormat format, string unitId)
    {
        Load(format, unitId);
        StartRoutine(KeepFresh(_units[unitId]));
    }

    // A house ad has one size, which fits the place that the game leaves for it.
    public void SetBannerWidth(string unitId, float width) { }

    public void SetLocalExtraParameter(string unitId, string key, object value) { }

    public void SetExtraParameter(string unitId, string key, string value)
    {
        if (key == "ad_refresh_seconds" && _units.TryGetValue(unitId, out var unit))
            unit.RefreshSeconds = int.Parse(value, CultureInfo.InvariantCulture);
    }

    public void ShowView(string unitId) => Present(_units[unitId]);

    public void HideView(string unitId)
    {
        _units[unitId].View?.Dispose();
        _units[unitId].View = null;
    }

    private void Present(Unit unit)
    {
        var (ad, callbacks) = (unit.Describe(), _callbacks[unit.Format]);
        unit.View?.Dispose();
        unit.View = unit.IsLoaded
            ? Screens.ShowView(unit.Format, unit.Number, () => Later(() => callbacks.Clicked.Raise(ad)))
            : new Cleanup(() => { });
        if (!unit.IsLoaded || unit.WasSeen)
            return;
        unit.WasSeen = true;
        Later(() => callbacks.RevenuePaid.Raise(ad));
    }

    // An ad that nobody has seen yet is as good as a new one.
    private IEnumerator KeepFresh(Unit unit)
    {
        var isStale = Wait.Until(() =>
            (unit.WasSeen || !unit.IsLoaded) && Time.Now - unit.LastLoadTime >= unit.RefreshSeconds
        );
        while (true)
        {
            unit.LastLoadTime = Time.Now;
            yield return isStale;
            Load(unit.Format, unit.Id);
        }
    }
}
