using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Solitaire.Platform.Accounts;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Attribution;
using Solitaire.Platform.Diagnostics;
using Solitaire.Platform.Notifications;
using Solitaire.Platform.Purchases;
using Solitaire.Platform.RemoteConfig;

namespace Solitaire.Platform;

/// <summary>
/// Everything that <see cref="Json"/> reads or writes for the services, and the plain values and collections that any
/// record may hold. Each type written as a value of type object must be here too, under its own type.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(int?))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(decimal))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(DateTime))]
[JsonSerializable(typeof(DateTimeOffset))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(string[][]))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(Dictionary<string, bool>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(Dictionary<string, long>))]
[JsonSerializable(typeof(Dictionary<string, float>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(OrderedDictionary<string, int>))]
[JsonSerializable(typeof(OrderedDictionary<string, object>))]
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(JsonElement[]))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(OrderedDictionary<string, JsonElement>))]
[JsonSerializable(typeof(JsonNode))]
[JsonSerializable(typeof(JsonObject))]
[JsonSerializable(typeof(JsonArray))]
[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(LocalServices.Installation))]
[JsonSerializable(typeof(LocalSignIn.PlayerProfile))]
[JsonSerializable(typeof(LocalNotifications.Schedule))]
[JsonSerializable(typeof(AttributionRecord))]
[JsonSerializable(typeof(EventMap))]
[JsonSerializable(typeof(Journal.Entry), TypeInfoPropertyName = "JournalEntry")]
[JsonSerializable(typeof(CrashLog.Entry), TypeInfoPropertyName = "CrashLogEntry")]
[JsonSerializable(typeof(ReceiptData))]
[JsonSerializable(typeof(ReceiptPayload))]
[JsonSerializable(typeof(ReceiptPayloadData))]
[JsonSerializable(typeof(Dictionary<string, LedgerEntry>))]
[JsonSerializable(typeof(Dictionary<string, Listing>))]
[JsonSerializable(typeof(Recurrence))]
internal sealed partial class PlatformJsonTypes : JsonSerializerContext;
