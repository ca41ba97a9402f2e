using System.Diagnostics.CodeAnalysis;

namespace Solitaire.Ads.Revenue;

/// <summary>Reports that wait to be counted: type by type in the given order, and the oldest of a type first.</summary>
internal sealed class ReportQueue(params TypeOfAd[] order)
{
    private readonly (TypeOfAd Type, Queue<AdRevenueData> Reports)[] _queues =
    [
        .. order.Select(type => (type, new Queue<AdRevenueData>())),
    ];

    /// <summary>A report of any other type is ignored.</summary>
    public void Add(AdRevenueData report) =>
        Array.Find(_queues, queue => queue.Type.Code == report.adType).Reports?.Enqueue(report);

    public bool TryTake(out TypeOfAd type, [NotNullWhen(true)] out AdRevenueData? report)
    {
        foreach (var queue in _queues)
        {
            if (!queue.Reports.TryDequeue(out report))
                continue;
            Log.Info(
                $"Recording Ad Impression: {report.adSource} {report.adNetwork} {report.adType} {report.adPlacement}"
            );
            type = queue.Type;
            return true;
        }
        (type, report) = (default, null);
        return false;
    }
}
