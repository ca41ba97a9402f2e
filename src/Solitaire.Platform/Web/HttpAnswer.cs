namespace Solitaire.Platform.Web;

/// <param name="Status">Zero when no answer came.</param>
/// <param name="Error">Null when an answer came whose status is below 400.</param>
public sealed record HttpAnswer(int Status, string Body, string? Error)
{
    public bool IsNotFound => Status == 404;
}
