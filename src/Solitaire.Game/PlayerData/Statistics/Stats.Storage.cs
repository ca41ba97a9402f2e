using System.Collections.Immutable;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Solitaire.Platform;
using Solitaire.Platform.Storage;

namespace Solitaire.PlayerData.Statistics;

public sealed partial class Stats
{
    // In the order of declaration, which is the order of the JSON text.
    private static readonly ImmutableArray<Stat> All =
    [
        .. from property in typeof(Stats).GetProperties()
        let stored = property.GetCustomAttribute<StoredAttribute>()
        where stored is not null
        orderby property.MetadataToken
        select new Stat(property, stored.Key ?? property.Name, stored.Fallback),
    ];

    /// <summary>Reads the text of <see cref="ToJson"/>. Null when it is anything else.</summary>
    public static Stats? FromJson(string json, string prefix)
    {
        if (!Json.TryRead(json, out Dictionary<string, JsonElement>? members))
            return null;
        var stats = new Stats(prefix);
        foreach (var stat in All)
        {
            if (!members.TryGetValue(stat.Property.Name, out var member))
                continue;
            switch (Json.ToScalar(member))
            {
                case bool flag when stat.IsFlag:
                    stat.Set(stats, flag ? 1 : 0);
                    break;
                case string text when !stat.IsFlag && int.TryParse(text, CultureInfo.InvariantCulture, out var count):
                    stat.Set(stats, count);
                    break;
                default:
                    return null;
            }
        }
        return stats;
    }

    /// <summary>The form that the cloud keeps: counters are written as strings.</summary>
    public string ToJson()
    {
        OrderedDictionary<string, object> members = [];
        foreach (var stat in All)
        {
            var value = stat.Get(this);
            members[stat.Property.Name] = stat.IsFlag ? value == 1 : value.ToString(CultureInfo.InvariantCulture);
        }
        members[nameof(WinPercentage)] = WinPercentage;
        members[nameof(LossPercentage)] = LossPercentage;
        return Json.Write(members);
    }

    public void LoadStats()
    {
        foreach (var stat in All)
            stat.Set(this, Prefs.GetInt(_prefix + stat.Key, stat.Fallback));
    }

    public void SaveStats()
    {
        foreach (var stat in All)
            Prefs.SetInt(_prefix + stat.Key, stat.Get(this));
    }

    /// <summary>A value as it was last saved, by its key.</summary>
    public int FetchStat(string trackerPrefName) => Prefs.GetInt(_prefix + trackerPrefName);

    /// <summary>Marks a value that is kept in the preferences, under its own name unless given a key.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    private sealed class StoredAttribute(string? key = null, int fallback = 0) : Attribute
    {
        public string? Key => key;
        public int Fallback => fallback;
    }

    private sealed record Stat(PropertyInfo Property, string Key, int Fallback)
    {
        public bool IsFlag => Property.PropertyType == typeof(bool);

        public int Get(Stats stats) => Convert.ToInt32(Property.GetValue(stats), CultureInfo.InvariantCulture);

        public void Set(Stats stats, int value) => Property.SetValue(stats, IsFlag ? value == 1 : value);
    }
}
