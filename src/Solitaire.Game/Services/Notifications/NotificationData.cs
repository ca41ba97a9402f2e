/*
 * Carries the title and body text of one reminder.
 */
namespace Solitaire.Services.Notifications;

public sealed record NotificationData(string title, string text);
