namespace Solitaire.PlayerData.Storage;

/// <summary>A key of the <see cref="SaveSystem"/>: the kind of record, and which one. "-" is the only one of its kind.</summary>
public readonly record struct SaveMetadata(string type, string id);
