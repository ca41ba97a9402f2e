using Solitaire.Platform.Storage;

namespace Solitaire.Driver;

/// <summary>Who is playing, and on what machine, when the game is first launched.</summary>
public sealed partial record Profile
{
    /// <summary>Someone who has just installed the game.</summary>
    public static Profile New { get; } = new();

    /// <summary>An ordinary Wednesday morning.</summary>
    public DateTimeOffset Date { get; init; } = new(2027, 2, 10, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public int Seed { get; init; } = 1;

    /// <summary>The same device wherever the tests run.</summary>
    public LaunchOptions Options { get; init; } =
        new()
        {
            Platform = new()
            {
                Device = new()
                {
                    Language = "en",
                    MemoryMegabytes = 8192,
                    ProcessorCount = 8,
                },
            },
        };

    /// <summary>Closes the ads and popups that come up by themselves while waiting for something else.</summary>
    public bool ClosesInterruptions { get; init; } = true;

    /// <summary>Stops to read the tutorial offer, what's new and the theme tip, which others close as they come.</summary>
    public bool SeesIntroductions { get; init; }

    /// <summary>Leaves the wheel and the gift boxes up when they open by themselves at the start of a run.</summary>
    public bool SeesGreetings { get; init; }

    /// <summary>Exceptions whose message holds one of these do not fail the run.</summary>
    public IReadOnlyList<string> ExpectedExceptions { get; init; } = [];

    internal IReadOnlyList<Action<DataFolder>> Preparations { get; private init; } = [];

    /// <summary>Adds a step that fills the data folder. It runs inside a run that has its services but no scene.</summary>
    public Profile Having(Action<DataFolder> prepare) => this with { Preparations = [.. Preparations, prepare] };
}
